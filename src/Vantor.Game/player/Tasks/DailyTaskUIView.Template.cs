/*
 * Builds the node tree of one daily task row. DailyTaskUIView looks its controls up by these names
 * and their nesting, such as "title/point_1", so both have to change together. The plain button,
 * the advertisement button and the received mark share one spot, and none of them starts hidden,
 * so the row only looks right once the view has refreshed it.
 */
using static Vantor.Kit;

namespace Vantor;

public partial class DailyTaskUIView
{
    /// <summary>
    /// Public because DailyTaskWindow derives the height of its list from it.
    /// </summary>
    public const float Height = 120;

    private const float Width = 580;
    private const float TextLeft = 116;
    private const float TextWidth = 290;
    private const float ButtonWidth = 160;
    private const float ButtonHeight = 76;

    public static Node Template(string name) => Group(name, Width, Height,
        Backdrop("BG", Surfaces.Tile).Tinted(Color.Lerp(Palette.Paper, Palette.Gold, 0.35f)).Greyable(Palette.Paper),
        Backdrop("Reward_shop", Surfaces.Bar,
            Art("icon", null, 62).At(0, 6),
            Text("txt", TypeSize.Small, 80, 26).Pin(Anchor.Bottom, 0, Space.XS))
            .Sized(92, 92).Pin(Anchor.Left, 14),
        Text("title", TypeSize.Small, TextWidth, 58).Ink(Palette.GreenInk).Greyable(Palette.Ink)
            .Aligned(Anchor.Left).Pin(Anchor.TopLeft, TextLeft, 12)
            .With(RedDot("point_1").Pin(Anchor.TopLeft, -30, -6)),
        Group("percentRoot",
            ProgressBar("base", TextWidth, 26, Palette.Blue, "percent")
                .With(Backdrop("complete", Surfaces.BarFill).Fill(4).Tinted(Palette.Green)))
            .Sized(TextWidth, 26).Pin(Anchor.BottomLeft, TextLeft, 18),
        ButtonSpot(TextButton("btn", "Claim", ButtonKind.Confirm, ButtonWidth, ButtonHeight).Greyable()),
        ButtonSpot(AdButton()),
        ButtonSpot(Panel("received", Surfaces.Well, ButtonWidth + 4, ButtonHeight + 4,
            Icon("", "check", 56).Tinted(Palette.Green))));

    // Says what it does as the plain claim does, with the advertisement's mark as a badge on its corner until the player has
    // paid to skip advertisements.
    private static Node AdButton() => Btn("btn_ad", ButtonKind.Other, ButtonWidth, ButtonHeight,
            Caption("name", "Claim", TypeSize.Button, ButtonWidth - Space.L, 50).At(0, ButtonLift),
            Icon("icon", "ad", 42).Pin(Anchor.TopRight, -18, -20))
        .Greyable();

    /// <summary>
    /// The offset is (580 - 160) / 2 - 14 = 196. Counted from the row's centre, a button 160 wide
    /// then ends at 276 of 290, which leaves a margin of 14. The received mark is 4 larger and
    /// shares that centre, so it overlaps a button by 2 on each side.
    /// </summary>
    private static Node ButtonSpot(Node node) => node.At((Width - ButtonWidth) / 2 - 14, 0);
}
