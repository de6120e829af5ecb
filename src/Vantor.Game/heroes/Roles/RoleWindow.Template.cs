/*
 * Lays out the hero window from top to bottom: hall with portrait, level and experience row, skill
 * panel, strip of heroes and action buttons. The constants form a chain in which each block starts
 * 12 below the one before, so a changed height moves all that follows and the window's total. The
 * promotion dialog is a sibling placed after "Root", so that it covers the whole window.
 */
using static Vantor.Kit;
using static Vantor.UpgradeKit;

namespace Vantor;

public sealed partial class RoleWindow
{
    private const float Width = 660;
    private const float HallHeight = 366;
    private const float StripHeight = 204;
    /// <summary>
    /// The hall is 366 high, so this row starts 378 below ContentTop.
    /// </summary>
    private const float ExpTop = ContentTop + HallHeight + 12;
    private const float SkillsTop = ExpTop + RowHeight + 12;
    private const float StripTop = SkillsTop + RoleSkillPanel.Height + 12;
    private const float Height = StripTop + StripHeight + 12 + ButtonHeight + ContentBottom;

    /// <summary>
    /// The "Not owned" band and the experience bar are pinned to the same spot, so they are
    /// alternatives and only one should be visible. The frame is 60 wider than the content, which
    /// leaves 30 on each side.
    /// </summary>
    [WindowTemplate]
    private static Node Template() => Window(
        DialogFrame("Root", Height,
            Title("", "Hero"),
            Hall().Pin(Anchor.Top, 0, ContentTop),
            Column("Currency", Space.S,
                CurrencyView.Template("expCrystal", CurrencyType.EXPCrystal, 170),
                CurrencyView.Template("promotionCrystal", CurrencyType.PromotionCrystal, 170))
                    .Pin(Anchor.TopRight, 46, ContentTop + Space.M),
            Band("lock", Width, RowHeight,
                Row("", Space.S, Icon("", "lock", 34), FittedCaption("", "Not owned", TypeSize.Body, 400)))
                .Pin(Anchor.Top, 0, ExpTop),
            ExpBar().Pin(Anchor.Top, 0, ExpTop),
            Strip().Pin(Anchor.Top, 0, StripTop),
            Layer("bottom", Actions().Pin(Anchor.Bottom, 0, ContentBottom), CloseButton()),
            RoleSkillPanel.Template(Width).Pin(Anchor.Top, 0, SkillsTop)).Sized(Width + 60, Height).OnBottomBar(),
        RolePromotionPanel.Template("PromotionRoot"));

    /// <summary>
    /// The check mark is centred 176 left of the middle and the name's pill ends at 170, so the
    /// mark sits across the pill's left end.
    /// </summary>
    private static Node Hall() => Art("CharRoot", "Heroes/hall", Width, HallHeight,
        Portrait("Char", 276).Pin(Anchor.Bottom, 0, 72),
        Art("Rank", null, 96).Pin(Anchor.TopLeft, Space.M, Space.M),
        Backdrop("nameBG", Surfaces.Pill, Text("name", TypeSize.Button, 290, 40))
            .Sized(340, RowHeight + Space.S).Pin(Anchor.Bottom, 0, 14),
        Backdrop("SelectSign", Surfaces.Medal, Icon("", "check", 40))
            .Tinted(Palette.Green).Sized(58, 58).Pin(Anchor.Bottom, -176, 11));

    private static Node ExpBar()
    {
        // The level pill takes 178 and a gap 10, which leaves 660 - 188 = 472. The "detail" text
        // has the bar's width and place and is drawn over it.
        const float BarWidth = Width - 188;
        return Group("exp", Width, RowHeight,
            Backdrop("lvBG", Surfaces.Pill,
                Group("star", 56, 56,
                    Icon("baseBG", "star_empty", 56),
                    Icon("starBG", "star", 56),
                    Text("num", TypeSize.Small, 40, 28).At(0, -3)).Pin(Anchor.Left, -2),
                Text("lv", TypeSize.Body, 108, 36).Tinted(Palette.Gold).Greyable(Color.White).Pin(Anchor.Right, 12))
                .Sized(178, RowHeight).Pin(Anchor.Left),
            ProgressBar("mask", BarWidth, 44, Palette.Blue, "percent").Pin(Anchor.Right),
            Text("detail", TypeSize.Body, BarWidth, 36).Pin(Anchor.Right));
    }

    /// <summary>The strip shows four whole heroes, so that its edge cuts no hero's name.</summary>
    private const int HeroesShown = 4;

    private const float StripGap = 12;

    /// <summary>
    /// Room for the left padding, four heroes and a gap after each. The widths come to 600 -
    /// Space.S, and with 12 + 48 they fill the list's 660 - Space.S exactly, so a fifth hero starts
    /// right at the edge.
    /// </summary>
    private const float HeroWidth = (Width - Space.S - StripGap - (HeroesShown * StripGap)) / HeroesShown;

    /// <summary>
    /// A cell is 180 high and the padding 12 above and below, which makes up the strip's 204.
    /// </summary>
    private static Node Strip()
    {
        var row = new RowLayout { Spacing = StripGap, Padding = StripGap, Alignment = Anchor.Left };
        return Backdrop("charPreview", Surfaces.Well, ScrollList("Scroll View", Width - Space.S, StripHeight, row, HeroCell()))
            .Sized(Width, StripHeight);
    }

    /// <summary>
    /// RoleUIView finds its parts by these names. The name stands outside "Active", below the
    /// portrait tile.
    /// </summary>
    private static Node HeroCell() => Group("CharBtn", HeroWidth, 180,
        Backdrop("Active", Surfaces.Tile,
            Layer("charMask", Art("char", null, 150).At(0, -14)).Fill(Space.XS).Masked(14),
            LockCover("lock", 40).Tinted(Palette.Dim.WithAlpha(0.5f)),
            Group("rankBG", 48, 48, Art("rank", null, 48)).Pin(Anchor.TopLeft, -6, -6),
            Chip("lvBG", "lv", 96, 32).Pin(Anchor.BottomRight, 2, 2),
            ItemCell.EquippedMark("txtSelected"),
            SelectionRing("SelectOutline")).Tinted(Palette.FrameLight).Sized(HeroWidth, 126).Pin(Anchor.Top),
        Group("nameBG", HeroWidth, 52, Text("name", TypeSize.Small, HeroWidth, 52).Ink()).Pin(Anchor.Bottom, 0, -2)).Clickable();

    private static Node Actions()
    {
        // Two buttons and the gap fill the full width. The row holds five, so no more than two fit
        // at a time and the rest have to be hidden.
        const float Half = (Width - Space.M) / 2;
        return Row("layout", Space.M,
            TextButton("GetWay", "Get", ButtonKind.Buy, Half),
            TextButton("Select", "Select", ButtonKind.Other, Half).Greyable(),
            PriceButton("Upgrade", "Level Up", CurrencyType.EXPCrystal, Half, "numBG"),
            PriceButton("Unlock", "Unlock", CurrencyType.Diamond, Half, "numBG"),
            TextButton("Promotion", "Promotion", ButtonKind.Buy, Half));
    }
}
