/*
 * Checks when preferences reach the store, how atomic steps nest and are undone, how a failure to
 * save is reported, and when the save is backed up. Changes go in through Prefs, Host advances the
 * frames that commit them, and Data shows what the store holds. Data.IsFull makes commits and
 * copies fail, and Data.CutPower drops what was not committed durably, so the order of these calls
 * around a step is what each test turns on.
 */
using Microsoft.Data.Sqlite;

namespace Vantor.Engine.Tests;

public sealed class PreferenceTests : EngineTest
{
    [Fact]
    public void Changes_are_committed_between_frames_within_a_second_or_when_asked()
    {
        Prefs.SetInt("a", 1);
        Host.Run(1);
        Assert.Equal(1L, Data.Preferences["a"]);

        // Save only asks for a commit, which comes with the next frame, so a value set after the
        // call still goes with it.
        Prefs.Save();
        Prefs.SetString("b", "with it");
        Assert.False(Data.Preferences.ContainsKey("b"));
        Host.Step();
        Assert.Equal("with it", Data.Preferences["b"]);
    }

    [Fact]
    public void A_failed_commit_is_logged_once_and_retried_and_the_trouble_is_told_until_a_commit_succeeds()
    {
        // With frames of one second, the commit falls on the first frame, one second after the
        // epoch.
        Host.FrameTime = 1;
        Prefs.SetInt("a", 0);
        Host.Run(2);
        var savedAt = DateTimeOffset.UnixEpoch + TimeSpan.FromSeconds(1);
        Assert.Null(Prefs.Trouble);

        Data.IsFull = true;
        Prefs.SetInt("a", 1);
        Host.Run(5);
        // The commit is tried again over these five frames, yet only the first failure is logged.
        Assert.Single(LogLines);
        Assert.False(Host.Runtime.IsSaved);
        // Since is the time of the last commit that succeeded, not of the first that failed: it
        // tells from when on progress would be lost.
        Assert.Equal((SaveProblem.DiskFull, savedAt), (Prefs.Trouble?.Problem, Prefs.Trouble?.Since));

        Data.IsFull = false;
        Host.Run(1);
        Assert.Equal(1L, Data.Preferences["a"]);
        Assert.Null(Prefs.Trouble);
    }

    /// <summary>
    /// The first three rows have the same outer exception, so ProblemOf has to look at the inner
    /// one and its SQLite error code. The last three have no inner exception and are told apart by
    /// themselves.
    /// </summary>
    public static TheoryData<Exception, SaveProblem> Failures => new()
    {
        { new IOException("wrapped", new SqliteException("database or disk is full", 13)), SaveProblem.DiskFull },
        { new IOException("wrapped", new SqliteException("attempt to write a readonly database", 8)), SaveProblem.ReadOnly },
        { new IOException("wrapped", new SqliteException("disk I/O error", 10)), SaveProblem.Unwritable },
        { SaveTrouble.DiskFullFailure(), SaveProblem.DiskFull },
        { new UnauthorizedAccessException("Access to the path is denied."), SaveProblem.ReadOnly },
        { new DirectoryNotFoundException("Could not find a part of the path."), SaveProblem.Unwritable },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failure_to_save_is_told_as_what_the_player_can_mend(Exception failure, SaveProblem problem) =>
        Assert.Equal(problem, SaveTrouble.ProblemOf(failure));

    [Fact]
    public void A_value_of_another_kind_reads_as_the_fallback()
    {
        // The text "7" is not parsed into a number, and an infinite float comes back neither as a
        // float nor as a string.
        Prefs.SetString("text", "7");
        Prefs.SetFloat("endless", float.PositiveInfinity);
        Assert.Equal((3, 4f, "x"), (Prefs.GetInt("text", 3), Prefs.GetFloat("endless", 4), Prefs.GetString("endless", "x")));
    }

    [Fact]
    public void A_step_is_committed_whole_and_durably_as_it_ends()
    {
        Prefs.SetInt("before", 1);
        Prefs.Atomically(() =>
        {
            Prefs.SetInt("goods", 2);
            // Inside a step even SaveNow commits nothing, not even "before", which was set ahead
            // of the step. Otherwise a crash could leave "goods" saved without "note".
            Prefs.SaveNow();
            Assert.Empty(Data.Preferences);
            Prefs.SetInt("note", 3);
        });

        // No frame has run since the step, so what survives here was committed durably before
        // Atomically returned.
        Data.CutPower();

        Assert.Equal(new() { ["before"] = 1L, ["goods"] = 2L, ["note"] = 3L }, Data.Preferences);
    }

    [Fact]
    public void A_step_that_throws_is_undone_and_what_came_before_it_is_still_saved()
    {
        Prefs.SetInt("before", 1);
        Prefs.SetInt("both", 1);
        Prefs.SetInt("saved", 1);
        Host.Step();
        // This change is still pending when the step begins. The undo must go back to the state at
        // the start of the step, with "before" at 2, and not to an older value.
        Prefs.SetInt("before", 2);

        Assert.Throws<InvalidOperationException>(() => Prefs.Atomically(() =>
        {
            Prefs.SetInt("both", 2);
            Prefs.Delete("saved");
            Prefs.SetInt("new", 2);
            Prefs.SaveNow();
            throw new InvalidOperationException("A listener failed");
        }));
        Prefs.SaveNow();

        // The undo covers a changed value, a deleted one and a new one, both in the store and in
        // what Prefs reads back.
        Assert.Equal(new() { ["before"] = 2L, ["both"] = 1L, ["saved"] = 1L }, Data.Preferences);
        Assert.Equal((2, 1, 1, false), (Prefs.GetInt("before"), Prefs.GetInt("both"), Prefs.GetInt("saved"), Prefs.Has("new")));
    }

    [Fact]
    public void An_inner_step_that_throws_is_undone_and_the_outer_one_is_committed_whole_as_it_ends()
    {
        Prefs.SetInt("shared", 1);
        Prefs.Atomically(() =>
        {
            Prefs.SetInt("outer", 1);
            Prefs.Atomically(() => Prefs.SetInt("kept", 1));
            // The inner step goes back to where it began, which includes what the outer step had
            // done by then: "outer" stays 1 and "kept" stays, though neither was committed yet.
            Assert.Throws<InvalidOperationException>(() => Prefs.Atomically(() =>
            {
                Prefs.SetInt("shared", 2);
                Prefs.SetInt("outer", 2);
                Prefs.Delete("kept");
                Prefs.SetInt("inner", 2);
                throw new InvalidOperationException("A listener failed");
            }));
            Assert.Empty(Data.Preferences);
        });

        Data.CutPower();

        Assert.Equal(new() { ["shared"] = 1L, ["outer"] = 1L, ["kept"] = 1L }, Data.Preferences);
    }

    [Fact]
    public void An_outer_step_that_throws_undoes_the_inner_steps_that_ended_in_it()
    {
        Prefs.SetInt("before", 1);
        Host.Step();

        Assert.Throws<InvalidOperationException>(() => Prefs.Atomically(() =>
        {
            // These inner steps end well, but their changes belong to the outer step until it
            // ends, so its exception undoes them too.
            Prefs.Atomically(() => Prefs.SetInt("before", 2));
            Prefs.Atomically(() => Prefs.SetInt("inner", 2));
            throw new InvalidOperationException("A listener failed");
        }));
        Prefs.SaveNow();

        Assert.Equal(new() { ["before"] = 1L }, Data.Preferences);
        Assert.Equal((1, false), (Prefs.GetInt("before"), Prefs.Has("inner")));
    }

    [Fact]
    public void A_durable_commit_that_failed_is_retried_durably()
    {
        Data.IsFull = true;
        // The commit fails as the step ends, but Atomically does not throw; the change stays
        // pending.
        Prefs.Atomically(() => Prefs.SetInt("order", 1));
        Data.IsFull = false;
        Host.Run(1);
        // An ordinary commit for comparison: the power cut loses "later", so "order" survives only
        // because its retry was durable like the first attempt.
        Prefs.SetInt("later", 1);
        Host.Run(1);

        Data.CutPower();

        Assert.Equal(new() { ["order"] = 1L }, Data.Preferences);
    }

    [Fact]
    public void The_save_is_copied_at_the_start_and_every_few_minutes_or_on_leaving_if_anything_changed()
    {
        var start = DateTimeOffset.UnixEpoch;
        var interval = TimeSpan.FromSeconds(Prefs.SecondsBetweenBackUps);
        Host.FrameTime = 1;
        Host.Step();
        Assert.Equal([start + TimeSpan.FromSeconds(1)], Data.BackUps);

        Host.Run(Prefs.SecondsBetweenBackUps);
        // A whole interval without a change brings no second copy.
        Assert.Single(Data.BackUps);

        Prefs.SetInt("a", 1);
        Host.Run(Prefs.SecondsBetweenBackUps);
        // The change made after one interval is copied when the next has passed, at 1 second plus
        // two intervals.
        Assert.Equal(start + TimeSpan.FromSeconds(1) + 2 * interval, Data.BackUps[^1]);

        Prefs.SetInt("a", 2);
        Host.Runtime.SetFocus(false);
        // The first loss of focus commits and copies at once; the second finds nothing new, so the
        // count stays at 3.
        Host.Runtime.SetFocus(false);
        Assert.Equal(3, Data.BackUps.Count);
        Assert.Equal(2L, Data.Preferences["a"]);
    }

    [Fact]
    public void A_copy_that_failed_is_logged_once_and_tried_again_at_each_interval_with_nothing_committed()
    {
        Host.FrameTime = 1;
        Data.IsFull = true;
        Host.Step();
        // Copies fail at 1 second and after one and two intervals. The one after the third
        // succeeds, though no preference was ever set: a failed copy stays due without a new
        // change.
        Host.Run(2 * Prefs.SecondsBetweenBackUps);
        Assert.Empty(Data.BackUps);

        Data.IsFull = false;
        Host.Run(Prefs.SecondsBetweenBackUps);
        Assert.Equal([DateTimeOffset.UnixEpoch + TimeSpan.FromSeconds(1 + 3 * Prefs.SecondsBetweenBackUps)], Data.BackUps);
        Assert.Single(LogLines);
    }
}
