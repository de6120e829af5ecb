using static Vantor.Kit;

namespace Vantor;

public partial class PlayerDataUpgradePanel
{
    private const float ButtonSize = 108;

    /// <summary>Wide enough for the caption "Stats" in every language, in one word.</summary>
    private const float ButtonWidth = 140;
    private const float PageWidth = PlayerDataUpgradeUIView.Width + Space.L;

    /// <summary>As high as the page may be and leave the events button above it clear, with its timer.</summary>
    private const float PageHeight = HeaderHeight + ListHeight + 12;
    private const float HeaderHeight = 68;

    /// <summary>The list shows four whole stats, so that its edge cuts none of their texts, and fills the page below its header.</summary>
    private const int RowsShown = 4;

    private const float RowGap = 6;
    private const float ListHeight = (RowsShown * (PlayerDataUpgradeUIView.Height + RowGap)) - RowGap;

    /// <summary>
    /// A button for the right edge of the screen. The quick button stands above it, and the page folds out over both the
    /// quick button and the scene.
    /// </summary>
    public static Node Template(string name = "UpgradeRoot") => Group(name, ButtonWidth, ButtonSize,
        Group("quickUpgradeRoot", ButtonWidth, 128, QuickButton()).Pin(Anchor.Bottom, 0, ButtonSize + Space.S),
        Btn("btn", ButtonKind.Other, ButtonWidth, ButtonSize,
            Icon("open", "arrow_up", 54).At(0, 18),
            Icon("close", "arrow_right", 54).At(0, 18).Hidden(),
            Caption("", "Stats", TypeSize.Small, ButtonWidth - Space.M, 28).At(0, -24)),
        StatsPage().Pin(Anchor.BottomRight, 0, ButtonSize + Space.S).Hidden());

    private static Node QuickButton() => Btn("btn", ButtonKind.Confirm, ButtonWidth, 128,
        Art("icon", null, 56).At(0, 28),
        Text("info", TypeSize.Small, ButtonWidth - Space.L, 52).Set<Label>(label => label.Wrap = false).At(0, -26));

    private static Node StatsPage() => Panel("UpgradePage", Surfaces.Bar, PageWidth, PageHeight,
        Group("title", PlayerDataUpgradeUIView.Width, 48,
            Caption("", "Power", TypeSize.Body, 130, 40).Aligned(Anchor.Left).Pin(Anchor.Left, Space.S),
            Backdrop("PowerBG", Surfaces.Trough,
                Icon("", "power", 46).Pin(Anchor.Left, -Space.XS),
                Text("Num", TypeSize.Button, 140, 36).Tinted(Palette.Gold).Pin(Anchor.Right, Space.S))
                .Sized(196, 44).Pin(Anchor.Right))
            .Pin(Anchor.Top, 0, 12),
        ScrollList("Scroll View", PlayerDataUpgradeUIView.Width, ListHeight,
            new ColumnLayout { Spacing = RowGap, Alignment = Anchor.Top },
            PlayerDataUpgradeUIView.Template("option"))
            .Pin(Anchor.Top, 0, HeaderHeight));
}
