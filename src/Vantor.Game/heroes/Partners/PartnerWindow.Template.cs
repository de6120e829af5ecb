/*
 * Builds the node tree of the partner page: a title, the meadow with its row of slots, and the
 * loadout panel beneath. InitCtrl finds nodes by the names given here, so renaming one means
 * changing its path there too.
 */
using static Vantor.Kit;
using static Vantor.UpgradeKit;

namespace Vantor;

public sealed partial class PartnerWindow
{
    private const float MeadowHeight = 250;
    /// <summary>
    /// What the page leaves after its margins, the meadow and one small gap, so a taller meadow
    /// shortens the list by as much.
    /// </summary>
    private const float ListHeight = PageHeight - ContentTop - ContentBottom - MeadowHeight - Space.S;

    [WindowTemplate]
    private static Node Template() => Window(Page("Root", PageHeight,
        Title("", "Partner"),
        Art("BG", "Heroes/meadow", PageWidth, MeadowHeight,
            Layer("floor",
                Row("monster_Equip", Space.XS, Enumerable.Range(1, PlayerInfo.maxPartnerCount).Select(Slot)).At(0, -26)))
            .Pin(Anchor.Top, 0, ContentTop),
        Layer("Monster_Menu", Group("MonsterPage", PageWidth, ListHeight, LoadoutPanel.Template(ItemType.Partner, ListHeight))
            .Pin(Anchor.Bottom, 0, ContentBottom))));

    /// <summary>The pedestal is the cell's tile, so it takes the colour of its partner's rank.</summary>
    private static Node Slot(int number) => Group($"Slot{number}", 128, 164, Art("Root", "Heroes/pedestal", 128, 164,
        Portrait("equip_icon", 128).Pin(Anchor.Bottom, 0, 30).Hidden(),
        Group("lock", Icon("Image", "lock", 56)).At(0, -18),
        UnequipButton(),
        PickArrow()).Clickable());
}
