namespace Vantor.Engine.Tests;

public sealed class PreferenceTests : EngineTest
{
    [Fact]
    public void Changes_are_committed_between_frames_within_a_second_or_when_asked()
    {
        Prefs.SetInt("a", 1);
        Host.Run(1);
        Assert.Equal(1L, Data.Preferences["a"]);

        Prefs.Save();
        Prefs.SetString("b", "with it");
        Assert.False(Data.Preferences.ContainsKey("b"));
        Host.Step();
        Assert.Equal("with it", Data.Preferences["b"]);
    }

    [Fact]
    public void A_failed_commit_is_logged_once_and_retried()
    {
        Data.IsFull = true;
        Prefs.SetInt("a", 1);
        Host.Run(5);
        Assert.Single(LogLines);
        Assert.False(Host.Runtime.IsSaved);

        Data.IsFull = false;
        Host.Run(1);
        Assert.Equal(1L, Data.Preferences["a"]);
    }

    [Fact]
    public void A_value_of_another_kind_reads_as_the_fallback()
    {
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
            Prefs.SaveNow();
            Assert.Empty(Data.Preferences);
            Prefs.SetInt("note", 3);
        });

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
        Prefs.Atomically(() => Prefs.SetInt("order", 1));
        Data.IsFull = false;
        Host.Run(1);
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
        Assert.Single(Data.BackUps);

        Prefs.SetInt("a", 1);
        Host.Run(Prefs.SecondsBetweenBackUps);
        Assert.Equal(start + TimeSpan.FromSeconds(1) + 2 * interval, Data.BackUps[^1]);

        Prefs.SetInt("a", 2);
        Host.Runtime.SetFocus(false);
        Host.Runtime.SetFocus(false);
        Assert.Equal(3, Data.BackUps.Count);
        Assert.Equal(2L, Data.Preferences["a"]);
    }
}
