/*
 * Builds the node tree of the relic window: a dialog with the chosen relic large between two
 * arrows, its details and its buttons, and below it a row of cells for the relics of the kind. The
 * other half of the class looks these nodes up by path, so names and nesting must agree with it.
 */
using static Vantor.Kit;
using static Vantor.UpgradeKit;

namespace Vantor;

public sealed partial class RelicWindow
{
    private const float Height = 990;
    private const float Width = Space.DialogContent;
    private const float Half = (Width - Space.M) / 2;
    private const float CellSize = 120;

    /// <summary>
    /// The button row holds four items of width Half but has room for two. That works because the
    /// window's Refresh shows at most two of them: an owned relic has either the equipped strip or
    /// the Equip button, with Enhance beside it below the top level, and one not owned has its own
    /// strip alone.
    /// </summary>
    [WindowTemplate]
    private static Node Template() => Window(Group("Root", Space.DialogWidth, Height,
        DialogFrame("menuBG", Height,
            Layer("title", Title("name", null)),
            Carousel().Pin(Anchor.Top, 0, ContentTop + Space.S),
            CurrencyView.Template("admission", CurrencyType.RelicCoin, 160).Pin(Anchor.TopRight, 48, ContentTop + 18),
            RelicDetailPanel.Template("EffectBG", "add_Atk", "add_HP").Pin(Anchor.Top, 0, 416),
            Row("Btns", Space.M,
                Status("isEquipped", "check", "Equipped"),
                Status("unOwned", "lock", "Not owned"),
                TextButton("Equip", "Equip", ButtonKind.Other, Half),
                PriceButton("Enhance", "Enhance", CurrencyType.RelicCoin, Half)).Pin(Anchor.Top, 0, 650)),
        Layer("RelicRoot",
            Backdrop("Detail_Relic", Surfaces.Well,
                Row("group", Space.L, Enumerable.Range(0, LargestKind()).Select(_ => Cell())).At(0, -20))
                .Sized(Width, 196).Pin(Anchor.Bottom, 0, ContentBottom + Space.XS),
            Text("name", TypeSize.Body, Width, 36).Ink(Palette.SoftInk).Pin(Anchor.Bottom, 0, 188),
            CloseButton())).OnBottomBar());

    /// <summary>
    /// The cells are built once for the largest group, so that any group fits. Max throws on an
    /// empty sequence, so the relic manager must hold at least one group before the template is
    /// built.
    /// </summary>
    private static int LargestKind() => RelicMgr.Instance.groupDic.Values.Max(group => group.infoList.Count);

    /// <summary>
    /// The level and the lock share one place under the icon; the window shows the level for an
    /// owned relic and the lock otherwise.
    /// </summary>
    private static Node Carousel() => Showcase("IconRoot", 300,
        Art("icon", null, 190,
            Text("lv", TypeSize.Heading, 240, 44).Tinted(Palette.Gold).Pin(Anchor.Bottom, 0, -50),
            Icon("unOwned", "lock", 56).Pin(Anchor.Bottom, 0, -50)).At(0, 20),
        IconButton("btnL", "arrow_left").Pin(Anchor.Left, 20),
        IconButton("btnR", "arrow_right").Pin(Anchor.Right, 20));

    /// <summary>Stands where a button would, and says why there is none.</summary>
    private static Node Status(string name, string icon, string key) => Backdrop(name, Surfaces.Strip,
        Row("", Space.S, Icon("", icon, 40), FittedCaption("", key, TypeSize.Body, Half - 72).Ink())).Sized(Half, ButtonHeight);

    /// <summary>
    /// Every cell has the same name, so the window tells them apart by their order in the row.
    /// </summary>
    private static Node Cell() => Group("relic", CellSize, CellSize,
        Backdrop("inActive", Surfaces.Tile, Icon("", "question", 60)).Tinted(Palette.FrameLight),
        RankFrame("Active", CellSize, Art("icon", null, 92), ItemCell.EquippedMark("EquipSign")).Tinted(Palette.Gold),
        SelectionRing("Select")).Clickable();
}
