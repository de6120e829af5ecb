/*
 * Builds the node tree in which the class's constructor looks up its controls by path, such as
 * "Root/expRoot/lvBG/lv", so a name changed here must change there too. Both heads stand in the
 * column with the relic one hidden, and SetData picks which of them shows.
 */
using static Vantor.Kit;

namespace Vantor;

public partial class BaseItemInfoPanel
{
    private const float HeadHeight = 156;
    /// <summary>
    /// What the square cell, as wide as the head is high, and one gap leave of the content width.
    /// </summary>
    private const float FactsWidth = Space.DialogContent - HeadHeight - Space.M;
    private const float ButtonWidth = (Space.DialogContent - Space.M) / 2;

    /// <summary>A column for paper, as high as what it shows: the item's head, then the details, then the buttons.</summary>
    public static Node Template(string name, params IEnumerable<Node> details) =>
        Column(name, Space.M, [Head(), RelicHead().Hidden(), .. details, Buttons()]);

    /// <summary>
    /// The pieces bar gives up 112 of the facts' width: 104 for the level pill and 8 between them,
    /// which is why the pill is pinned at -112.
    /// </summary>
    private static Node Head() => Group("Root", Space.DialogContent, HeadHeight,
        ItemCell.Plain(size: HeadHeight).Pin(Anchor.Left),
        Row("NameRoot", Space.S,
            Art("Element_Icon", null, 40),
            FittedText("name", TypeSize.Heading, FactsWidth - 48).Ink())
            .Sized(FactsWidth, 44).Aligned(Anchor.Left).Pin(Anchor.TopRight, 0, Space.XS),
        Text("txtRank", TypeSize.Body, FactsWidth, 32).Ink().Aligned(Anchor.Left).Pin(Anchor.Right, 0, Space.XS),
        PiecesBar.Template(FactsWidth - 112, 38,
            Backdrop("lvBG", Surfaces.Pill, Text("lv", TypeSize.Body, 88, 32)).Sized(104, 38).Pin(Anchor.Left, -112))
            .Pin(Anchor.BottomRight, 0, Space.S));

    private static Node RelicHead() => Group("RelicRoot", Space.DialogContent, 190,
        Backdrop("", Surfaces.Disc).Sized(180, 180).Tinted(Palette.Well),
        Art("icon", null, 150, Text("lv", TypeSize.Button, 150, 36).Pin(Anchor.Bottom, 0, -Space.L)));

    /// <summary>
    /// Equip and Unequip share the left place. Refresh toggles the visibility of Unequip and merely
    /// changes the look of Equip.
    /// </summary>
    private static Node Buttons() => Group("Btns", Space.DialogContent, 92,
        TextButton("Equip", "Equip", ButtonKind.Other, ButtonWidth).Greyable().Pin(Anchor.Left),
        TextButton("Unequip", "Unequip", ButtonKind.Other, ButtonWidth).Pin(Anchor.Left).Hidden(),
        TextButton("Enhance", "Enhance", ButtonKind.Confirm, ButtonWidth).Greyable().Pin(Anchor.Right)).SharingTypeSize();
}
