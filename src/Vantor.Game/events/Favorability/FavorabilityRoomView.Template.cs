/*
 * Lays out the garden prefab, whose UnitParent, Heart_click and Heart_Upgrade nodes are found by
 * name in FavorabilityRoomView.Init, so names must match there.
 */
using static Vantor.Kit;
using static Vantor.RoomKit;

namespace Vantor;

public sealed partial class FavorabilityRoomView
{
    [Template("Prefab/Favorability/FavorabilityRoom")]
    private static Node Template() => Room("FavorabilityRoom", "Events/garden",
        Motes("", new Vector2(7, 6), 0.35f),
        Group("UnitParent").Scaled(1.7f).At(0, -2.35f).Breathing(),
        Hearts("Heart_click", 3).At(0, 0.8f),
        Fanfare("Heart_Upgrade").With(Hearts("", 10)).At(0, -0.4f));
}
