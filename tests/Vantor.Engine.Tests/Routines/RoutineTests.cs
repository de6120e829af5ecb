/*
 * Checks in which frame each kind of wait lets a routine go on, and what stopping does to routines
 * that wait on one another. Each test starts routines, steps the host and compares Trace, where
 * Note puts a word with the frame count of that moment.
 */
namespace Vantor.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    [Fact]
    public void Each_wait_ends_in_its_own_frame()
    {
        // At 0.25 s a frame, the second takes 4 frames (3 to 7) and the 0.5 s tween 2 (7 to 9).
        // Inner ends in frame 10, and its waiter goes on in that same frame.
        Host.FrameTime = 0.25f;
        Routine.Start(Steps());
        Host.Step(12);

        Assert.Equal(["start 0", "end 1", "end again 2", "frame 3", "second 7", "tween 9", "inner 10", "outer 10"], Trace);

        IEnumerator<Wait> Steps()
        {
            Note("start");
            yield return Wait.EndOfFrame;
            Note("end");
            yield return Wait.EndOfFrame;
            Note("end again");
            yield return Wait.Frame;
            Note("frame");
            yield return Wait.Seconds(1);
            Note("second");
            yield return Wait.For(Tween.Value(0f, 1f, 0.5f, _ => { }));
            Note("tween");
            yield return Wait.For(Routine.Start(Inner()));
            Note("outer");
        }
    }

    [Fact]
    public void Stopping_a_routine_stops_what_is_nested_in_it()
    {
        var outer = Routine.Start(Outer());
        outer.Stop();
        Host.Step(3);
        Assert.Empty(Trace);

        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(Inner());
        }
    }

    [Fact]
    public void A_routine_that_stops_itself_finishes_its_step_and_releases_its_waiter()
    {
        // Set to null first because Quitter captures it before Start has returned; Quitter's first
        // wait lets the assignment happen before Stop is called on it.
        Routine? routine = null;
        routine = Routine.Start(Quitter());
        Routine.Start(Waiter());
        Host.Step(3);
        Assert.Equal(["stopped 1", "released 1"], Trace);

        IEnumerator<Wait> Quitter()
        {
            yield return Wait.Frame;
            routine!.Stop();
            Note("stopped");
            yield return Wait.Frame;
            Note("too late");
        }

        IEnumerator<Wait> Waiter()
        {
            yield return Wait.For(routine);
            Note("released");
        }
    }

    private IEnumerator<Wait> Inner()
    {
        yield return Wait.Frame;
        Note("inner");
    }

    private void Note(string what) => Trace.Add($"{what} {Clock.FrameCount}");
}
