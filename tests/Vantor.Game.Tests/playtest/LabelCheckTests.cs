namespace Vantor.Tests.Playtest;

public class LabelCheckTests
{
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
        label.Get<Label>()!.Text = text;
        UIRootTwoD.Instance.systemCanvas.AddChild(label);
        game.Step(1);

        Assert.Equal(reported, LabelCheck.Problems().Any(problem => problem.Contains("/probe") && problem.Contains("smallest")));
    }
}
