/*
 * Checks how tweens end, which clocks they follow and which way they move. Each test starts tweens
 * on nodes or on a plain value, lets Host run part of their time, and compares the result with
 * what linear easing gives at that moment.
 */
namespace Vantor.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 10)]
    public void Killing_leaves_a_tween_where_it_is_and_completing_finishes_it_once(bool complete, float x)
    {
        var node = Scene.Create("hidden");
        // The tween has to run on an inactive node as well; after half its second it stands at 5
        // of 10.
        node.Active = false;
        var tween = node.TweenLocalMoveX(10, 1).WithEase(Ease.Linear).OnComplete(() => Trace.Add("done"));
        Host.Run(0.5f);

        (complete ? tween.Complete : (Action)tween.Kill)();
        // After Kill this must do nothing, and after Complete it must not call OnComplete a second
        // time.
        tween.Complete();
        Host.Run(1);

        Assert.Equal(x, node.LocalPosition.X, 0.01f);
        Assert.Equal(complete ? 1 : 0, Trace.Count);
    }

    /// <summary>
    /// The value is the time run, times the scales that apply, over the 2 seconds: 0.5 × 2 / 2 =
    /// 0.5. Unscaled leaves out the clock's scale but not the tween's own, so 0.5 / 2 = 0.25 with
    /// the clock stopped.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false, 0)]
    [InlineData(2, 1, false, 0.5f)]
    [InlineData(1, 0, false, 0)]
    [InlineData(1, 0, true, 0.25f)]
    public void A_tween_follows_its_own_time_scale_and_the_clock(float own, float clock, bool unscaled, float expected)
    {
        var value = 0f;
        Tween.Value(0f, 1f, 2, now => value = now).WithEase(Ease.Linear).Unscaled(unscaled).TimeScale = own;
        Clock.TimeScale = clock;
        Host.Run(0.5f);
        Assert.Equal(expected, value, 0.01f);
    }

    [Fact]
    public void Shakes_and_yoyos_end_where_they_began_and_paths_pass_their_points()
    {
        var (shaken, swung, flown, turned) = (Scene.Create("a"), Scene.Create("b"), Scene.Create("c"), Scene.Create("d"));
        shaken.TweenShake(1, Vector3.One, vibrato: 20);
        swung.TweenScale(2, 0.5f).WithLoops(2, LoopMode.Yoyo);
        flown.TweenPath([new(1, 1, 0), new(2, 0, 0)], 1).WithEase(Ease.Linear);
        turned.TweenRotation(new Vector3(0, 240, 0), 1).WithEase(Ease.Linear);

        Host.Run(0.5f);
        Assert.NotEqual(Vector3.Zero, shaken.LocalPosition);
        // The path starts at the node's own place and has two equal legs, so half the time brings
        // it to the first point.
        AssertNear(new Vector3(1, 1, 0), flown.Position);
        // The turn to 240 goes the shorter way, 120 degrees backwards, and half of that is -60, or
        // 300.
        Assert.Equal(300, turned.Euler.Y, 0.1f);

        // Now 1.1 seconds have run, past the end of them all; the yoyo took 0.5 seconds out and
        // 0.5 back.
        Host.Run(0.6f);
        Assert.Equal((Vector3.Zero, Vector3.One, new Vector3(2, 0, 0)), (shaken.LocalPosition, swung.LocalScale, flown.Position));
    }
}
