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
}
