/*
 * Builds the cave's node tree. Init in the view's other half finds the egg, the character root and
 * the effects by the names given here, so a rename must be made in both.
 */
using static Vantor.Kit;
using static Vantor.RoomKit;

namespace Vantor;

public sealed partial class DragonGirlRoomView
{
    /// <summary>
    /// Nest and egg sit 0.1 below this line, at -2.45.
    /// </summary>
    private const float CushionY = -2.35f;

    [Template("Prefab/DragonGirl/GirlRoom")]
    private static Node Template() => Room("GirlRoom", "Events/cave",
        Motes("", new Vector2(7, 8), 0.4f),
        WorldArt("", "Events/nest", FurnitureOrder).Scaled(1.3f).At(0, CushionY - 0.1f),
        Group("eggRoot", WorldArt("egg", "Events/egg", 0, WorldArt("egg_crack", "Events/egg_crack", 1).Hidden()).Breathing(2.4f))
            .Scaled(1.25f).At(0, CushionY - 0.1f),
        Group("CharRoot").Scaled(1.8f).At(0, CushionY).Breathing(),
        Hearts("Heart_Upgrade", 7),
        Hearts("Heart_click_dragon", 3).At(0, 0.8f),
        Fanfare("levelUP").At(0, -0.4f));
}
