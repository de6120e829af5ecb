/*
 * Builds the node tree of the collection window: title, unrolling list, three page tabs and close
 * button. The node names are a contract, because CollectionWindow, CollectionTypeBtnView,
 * CollectionUIView and CollectionItemUIView find their controls by these paths. Sizes are derived
 * upwards from the card, so a new card height or count changes the list and the dialog with it.
 * Card and Unit are the templates that the two scroll lists repeat.
 */
using static Vantor.Kit;
using static Vantor.UpgradeKit;

namespace Vantor;

public sealed partial class CollectionWindow
{
    private const float Width = 616;
    private const float CardWidth = Width - Space.L;
    /// <summary>
    /// CollectionWindow also uses half of this, 140, as the hide offset of its list.
    /// </summary>
    private const float CardHeight = 280;
    private const float CardGap = 12;

    /// <summary>The list shows three whole cards, so that its edge cuts none of their texts.</summary>
    private const int CardsShown = 3;

    /// <summary>
    /// Three cards of 280 with a gap of 12 above, between and below them make 3 * 292 + 12 = 888.
    /// Space.XS is added for the backdrop and taken off again for the scroll list inside it, which
    /// is thus exactly 888 high.
    /// </summary>
    private const float ListHeight = (CardsShown * (CardHeight + CardGap)) + CardGap + Space.XS;
    private const float TabRowHeight = 76;
    private const float Height = ListHeight + ContentTop + ContentBottom + TabRowHeight + Space.S;
    private const float UnitSize = 112;

    [WindowTemplate]
    private static Node Template() => Window(Layer("Root", DialogFrame("pageBG", Height,
        Title("", "Collection"),
        Unrolling().Pin(Anchor.Top, 0, ContentTop),
        Layer("btnBG",
            Tab("gearPage", "Weapon").Pin(Anchor.BottomLeft, ContentBottom, ContentBottom),
            Tab("skillPage", "Skill").Pin(Anchor.Bottom, 0, ContentBottom),
            Tab("companionPage", "Partner").Pin(Anchor.BottomRight, ContentBottom, ContentBottom),
            CloseButton("closebtn"))).OnBottomBar()));

    /// <summary>The list keeps its size while the slider's fill, which masks it, widens.</summary>
    private static Node Unrolling()
    {
        var cards = new ColumnLayout { Spacing = CardGap, Padding = CardGap, Alignment = Anchor.Top };
        var list = Backdrop("BG", Surfaces.Well, ScrollList("Scroll View", Width, ListHeight - Space.XS, cards, Card()));
        // The list has a fixed size and hangs on the left edge, so a growing fill uncovers it from
        // left to right instead of stretching it.
        var fill = Layer("Fill", list.Sized(Width, ListHeight).Pin(Anchor.Left)).Masked();
        return Group("Slider", Width, ListHeight, Layer("Fill Area", fill)).With(new Slider { Fill = fill });
    }

    /// <summary>
    /// The button and the highlight carry the same caption, as CollectionTypeBtnView shows just one
    /// of them at a time.
    /// </summary>
    private static Node Tab(string name, string key) => Group(name, 200, TabRowHeight,
        TextButton("btn", key, ButtonKind.Menu, 200, TabRowHeight),
        Backdrop("active", Surfaces.Button(ButtonKind.Other), Caption("", key, TypeSize.Button, 176, 52).At(0, ButtonLift)),
        RedDot());

    /// <summary>
    /// The parts sit at fixed offsets within the 280: the title from 10 to 54, the members from 58
    /// to 190, and the bonus strip of 68 at the foot. Changing one height means checking the
    /// others.
    /// </summary>
    private static Node Card() => Backdrop("achievementRoot", Surfaces.Card,
        Layer("bg",
            Group("titleBG", 500, 44, Text("name", TypeSize.Button, 500, 44).Ink().Aligned(Anchor.Left))
                .Pin(Anchor.TopLeft, 20, 10),
            ScrollList(
                "Scroll View", CardWidth - 32, UnitSize + 20, new RowLayout { Spacing = 12, Alignment = Anchor.TopLeft }, Unit())
                .Pin(Anchor.Top, 0, 58)),
        Icon("imgLock", "lock", 40).Pin(Anchor.TopRight, Space.M, 12),
        Backdrop("rewardBG", Surfaces.Strip,
            Text("reward", TypeSize.Body, 340, 60).Ink(Palette.GreenInk).Aligned(Anchor.Left).Pin(Anchor.Left, Space.M),
            TextButton("Enhance", "Enhance", ButtonKind.Confirm, 190, 68).Greyable().With(RedDot()).Pin(Anchor.Right))
            .Sized(CardWidth - 32, 68).Pin(Anchor.Bottom, 0, Space.M)).Sized(CardWidth, CardHeight);

    /// <summary>
    /// The negative offset lets the level chip hang over the lower edge of the cell.
    /// </summary>
    private static Node Unit() => ItemCell.Plain("ItemUIView", UnitSize,
        LockCover("lock", 34).Tinted(Palette.Dim.WithAlpha(0.45f)),
        Chip("lvbg", "lv", UnitSize).Pin(Anchor.Bottom, 0, -Space.M));
}
