/*
 * Runs animators and particles on the headless host for a set time, then checks the events in
 * Trace, the node's position or the number of quads drawn.
 */
namespace Vantor.Engine.Tests;

public sealed class AnimationTests : EngineTest
{
    [Fact]
    public void A_trigger_plays_its_clip_with_its_events_and_goes_back_while_a_flag_holds_until_shown_anew()
    {
        var node = Scene.Create("chest");
        var animator = node.Add(new Animator
        {
            Clips =
            [
                new("rest", 1) { Loops = true },
                new("open", 0.5f, new Track("", Channel.Y, (0, 0), (0.5f, 3)))
                {
                    Cue = "Open",
                    Events = [(0.2f, "creak"), (0.5f, "bang")],
                },
            ],
        });
        animator.EventFired += Trace.Add;

        animator.SetTrigger("Open");
        Host.Run(1);
        Assert.Equal(["creak", "bang"], Trace);
        // The half-second clip ended within the second, so the looping one is current again and
        // the height is back at 0.
        Assert.Equal(("rest", 0), (animator.Current!.Name, node.LocalPosition.Y));

        animator.SetFlag("Open", true);
        Host.Run(2);
        Assert.Equal(3, node.LocalPosition.Y);
        node.Active = false;
        node.Active = true;
        // No frame runs between the switch and this check, so the pose must be reset by the
        // reactivation itself.
        Assert.Equal(0, node.LocalPosition.Y);
    }

    [Fact]
    public void An_event_at_the_start_of_a_loop_fires_in_every_round()
    {
        var walk = new AnimationClip("walk", 0.21f) { Loops = true, Events = [(0, "step")] };
        Scene.Create("walker").Add(new Animator { Clips = [walk] }).EventFired += Trace.Add;
        Host.Run(1);
        // Rounds begin at 0, 0.21, 0.42, 0.63 and 0.84 seconds; the sixth would begin at 1.05.
        Assert.Equal(5, Trace.Count);
    }

    [Theory]
    [InlineData(1, 0.4f, 0)]
    [InlineData(1, 0.6f, 8)]
    [InlineData(2, 0.3f, 8)]
    [InlineData(0, 0.6f, 0)]
    [InlineData(1, 1.6f, 0)]
    public void Particles_appear_after_their_delay_at_their_simulation_speed(float speed, float seconds, int shown)
    {
        var spray = new ParticleSystem { Sprite = Sprite.White, Size = 10, Burst = 8, StartDelay = 0.5f };
        Box(Ui, 0, 0).Add(spray).SimulationSpeed = speed;
        // The delay runs in simulated time: 0.3 seconds at speed 2 make 0.6, past the delay of
        // 0.5, while at speed 0 it never ends. After 1.6 seconds the burst has come and gone.
        Host.Run(seconds);
        Assert.Equal(shown, Draw().Quads.Count);
    }
}
