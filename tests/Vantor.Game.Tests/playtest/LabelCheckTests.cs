/*
 * Draws a text called "probe" in boxes, buttons, tiles and pills, and expects LabelCheck to report
 * it only where the letters become too small or touch an outline. Each test steps the game once
 * after adding its node, then looks for a problem that holds both the probe's name and a word for
 * the rule at hand. That second word matters, since one text may be reported under several rules.
 */
namespace Vantor.Tests.Playtest;

public class LabelCheckTests
{
    /// <summary>
    /// "Angriffstempo" comes at widths 300 and 110, so only the narrower box can account for its
    /// report.
    /// </summary>
    [Theory]
    [InlineData("word", 300, "Angriffstempo", false)]
    [InlineData("word", 110, "Angriffstempo", true)]
    [InlineData("figure", 60, "Lv2", false)]
    [InlineData("figure", 30, "Lv201", true)]
    public void Text_drawn_below_the_smallest_size_is_reported_and_figures_on_icons_may_be_as_small_as_a_badge(
        string kind, float width, string text, bool reported)
    {
        using var game = TestGame.Start();
        var label = kind == "word" ? Kit.Text("probe", TypeSize.Small, width, 30, text) : Kit.Figure("probe", width, 24);
        // Kit.Figure is given no text when it is built, so the label is filled here for both
        // kinds.
        label.Get<Label>()!.Text = text;
        UIRootTwoD.Instance.systemCanvas.AddChild(label);
        game.Step(1);

        Assert.Equal(reported, LabelCheck.Problems().Any(problem => problem.Contains("/probe") && problem.Contains("smallest")));
    }

    /// <summary>
    /// The long word appears twice on a button 92 high. Over its middle it is reported; moved by
    /// -60, beyond the half height of 46, it stands beside the outline and is not.
    /// </summary>
    [Theory]
    [InlineData("AUTO", 96, 72, 84, 60, 0, false)]
    [InlineData("TỰ ĐỘNG", 96, 72, 88, 60, 0, true)]
    [InlineData("Ruinenabenteuer", 200, 92, 200, 92, 0, true)]
    [InlineData("Skip", 200, 92, 200, 92, 0, false)]
    [InlineData("Ruinenabenteuer", 200, 92, 200, 40, -60, false)]
    public void Letters_that_touch_the_outline_of_their_button_are_reported_but_not_a_caption_beside_it(
        string text, float width, float height, float boxWidth, float boxHeight, float below, bool reported)
    {
        using var game = TestGame.Start();
        var label = Kit.Text("probe", TypeSize.Body, boxWidth, boxHeight, text).At(0, below);
        var button = Kit.Btn("button", ButtonKind.Buy, width, height, label);
        UIRootTwoD.Instance.systemCanvas.AddChild(button);
        game.Step(1);

        Assert.Equal(reported, LabelCheck.Problems().Any(problem => problem.Contains("/probe") && problem.Contains("outline")));
    }

    [Theory]
    [InlineData("8 hours", 0, true)]
    [InlineData("x4", Kit.OnTile, false)]
    [InlineData("8 h", Kit.OnTile, false)]
    public void Text_written_over_an_item_s_tile_is_held_to_the_tile_s_outline(string text, float foot, bool reported)
    {
        using var game = TestGame.Start();
        // The text is lifted by the foot and narrowed by it on both sides. With a foot of 0 its
        // box is the full 90 wide and lies on the tile's lower edge.
        var cell = Kit.Group("cell", 90, 90,
            Kit.RankFrame("tile", 90).Fill(),
            Kit.Text("probe", TypeSize.Small, 90 - (2 * foot), 28, text).Pivoted(Anchor.Bottom).Pin(Anchor.Bottom, 0, foot));
        UIRootTwoD.Instance.systemCanvas.AddChild(cell);
        game.Step(1);

        Assert.Equal(reported, LabelCheck.Problems().Any(problem => problem.Contains("/probe") && problem.Contains("\"tile\"")));
    }

    [Theory]
    [InlineData(34, 14, true)]
    [InlineData(40, 26, false)]
    public void A_title_written_over_a_pill_beside_it_is_held_to_the_pill_s_round_ends(float height, float inset, bool reported)
    {
        using var game = TestGame.Start();
        // The title is centred on the pill's height: for 34 it starts at 6 + (34 - 28) / 2 = 9.
        // The centred pill begins (250 - 238) / 2 = 6 from the left, so insets of 14 and 26 start
        // the title 8 and 20 past its round end.
        var panel = Kit.Group("panel", 250, 60,
            Kit.Backdrop("pill", Surfaces.Pill).Sized(238, height).Pin(Anchor.Top, 0, 6),
            Kit.Text("probe", TypeSize.Small, 130, 28, "Quest #1").Aligned(Anchor.Left).Pin(Anchor.TopLeft, inset, 6 + ((height - 28) / 2)));
        UIRootTwoD.Instance.systemCanvas.AddChild(panel);
        game.Step(1);

        Assert.Equal(reported, LabelCheck.Problems().Any(problem => problem.Contains("/probe") && problem.Contains("\"pill\"")));
    }
}
