/*
 * Pins a frame at several heights from the foot of the screen and expects BottomBarCheck to name
 * it only when its lower edge cuts through the open bottom bar.
 */
namespace Vantor.Tests.Playtest;

public class BottomBarCheckTests
{
    [Theory]
    [InlineData(50, true)]
    [InlineData(Space.BottomBar + Space.S, false)]
    [InlineData(-20, false)]
    public void A_frame_that_ends_across_the_bottom_bar_is_reported(float foot, bool reported)
    {
        using var game = TestGame.Start();
        var frame = Kit.DialogFrame("probe", 400).Pin(Anchor.Bottom, 0, foot);
        UIRootTwoD.Instance.systemCanvas.AddChild(frame);
        game.Step(1);

        // Without an open bar the two unreported cases would pass with nothing to cross.
        Assert.True(BottomWindow.Instance.hasOpen);
        Assert.Equal(reported, BottomBarCheck.Problems().Any(problem => problem.Contains("/probe")));
    }
}
