/*
 * Sets a short and a long caption in two buttons of equal width and expects RowCheck to report
 * their unequal type sizes, unless the row shares one.
 */
namespace Vantor.Tests.Playtest;

public class RowCheckTests
{
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Like_buttons_side_by_side_whose_captions_differ_in_size_are_reported_unless_they_share_one(
        bool shared, bool reported)
    {
        using var game = TestGame.Start();
        var row = Kit.Group("probe", 600, 100,
            Kit.TextButton("short", null, ButtonKind.Other, 200).Pin(Anchor.Left),
            Kit.TextButton("long", null, ButtonKind.Other, 200).Pin(Anchor.Right));
        // Both buttons are 200 wide, so the long word has to shrink where "Relic" does not.
        row.Find("short/name")!.Get<Label>()!.Text = "Relic";
        row.Find("long/name")!.Get<Label>()!.Text = "Ruinenabenteuer";
        UIRootTwoD.Instance.systemCanvas.AddChild(shared ? row.SharingTypeSize() : row);
        game.Step(1);

        Assert.Equal(reported, RowCheck.Problems().Any(problem => problem.Contains("/probe/")));
    }
}
