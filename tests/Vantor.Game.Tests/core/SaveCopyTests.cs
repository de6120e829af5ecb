using System.Globalization;

namespace Vantor.Tests.Core;

public sealed class SaveCopyTests : IDisposable
{
    private const string SecondsPlayed = "Test_SecondsPlayed";

    private static readonly TimeSpan BetweenCopies = TimeSpan.FromSeconds(Prefs.SecondsBetweenBackUps);

    private readonly string directory = Directory.CreateTempSubdirectory("vantor-").FullName;

    public void Dispose() => Directory.Delete(directory, recursive: true);

    [Theory]
    [InlineData(0.5)]
    [InlineData(2.9)]
    [InlineData(3.1)]
    [InlineData(7)]
    [InlineData(11.9)]
    public void A_save_damaged_after_a_kill_costs_at_most_the_minutes_between_copies_and_says_from_when(double minutes)
    {
        var played = (int)(minutes * 60);
        var killedAt = Play(played);
        File.WriteAllBytes(Path.Combine(directory, "prefs.db"), new byte[4096]);

        AssertTheCopyIsUsed(directory, played, killedAt, "Your save could not be read, so the copy from {0} is used.");
    }

    /// <summary>The log is lost after the game is killed: deleted, or overwritten with noise.</summary>
    [Theory]
    [InlineData(0.5, false)]
    [InlineData(3.1, true)]
    [InlineData(7, false)]
    [InlineData(11.9, true)]
    public void A_log_lost_after_a_kill_costs_at_most_the_minutes_since_the_copy_and_says_from_when(double minutes, bool noise)
    {
        var played = (int)(minutes * 60);
        var killed = Path.Combine(directory, "killed");
        var killedAt = Play(played, killed);
        var log = Path.Combine(killed, "prefs.db-wal");
        if (noise)
        {
            File.WriteAllBytes(log, [.. Enumerable.Range(0, (int)new FileInfo(log).Length).Select(i => (byte)(i * 7919 >> 3))]);
        }
        else
        {
            File.Delete(log);
        }

        AssertTheCopyIsUsed(killed, played, killedAt, "Your save had lost its last minutes of play, so the copy from {0} is used.");
    }

    /// <summary>Where the new save cannot be written at first, the game says that it cannot save, and tries again.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_damaged_during_play_loses_nothing_played_after_the_damage(bool isHeldUp)
    {
        const int Played = 7 * 60;
        var file = Path.Combine(directory, "prefs.db");
        var obstacle = Path.Combine(directory, "prefs.db.new");
        List<string> errors = [];
        var isToldMeanwhile = false;
        var killedAt = Play(Played, during: (second, game) =>
        {
            // As many values as a player's save holds, most of which seldom change.
            for (var i = 0; second == 1 && i < 500; i++)
            {
                Prefs.SetString($"Test_Value_{i}", $"value {i}");
            }

            if (second == 200)
            {
                // Once the copy before has moved the log into the file, the page of the file that holds one of them is overwritten under the running game.
                game.Runtime.Options.Data.AwaitBackUp();
                using var stream = new FileStream(file, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
                var bytes = new byte[stream.Length];
                stream.ReadExactly(bytes);
                stream.Position = bytes.AsSpan().IndexOf("value 250"u8) / 4096 * 4096;
                stream.Write(Enumerable.Range(0, 4096).Select(i => (byte)(i * 7919 >> 3)).ToArray());
            }

            // The copy after it finds the damage on its worker; a trip to the background waits for that copy.
            if (second == 361)
            {
                if (isHeldUp)
                {
                    Directory.CreateDirectory(obstacle);
                    File.WriteAllText(Path.Combine(obstacle, "in the way"), "");
                }

                game.ToleratesErrors = isHeldUp;
                game.Runtime.SetFocus(false);
                game.Runtime.SetFocus(true);
            }

            if (second == 400 && isHeldUp)
            {
                // Until the new save can be written, the window says that the game cannot save.
                isToldMeanwhile = game.Runtime.SaveTrouble != null;
                errors.AddRange(game.Errors);
                Directory.Delete(obstacle, recursive: true);
            }
        });

        Assert.Equal(isHeldUp ? 1 : 0, errors.Count(error => error.Contains("could not be written into a new one")));
        Assert.Equal(isHeldUp, isToldMeanwhile);

        Assert.True(File.Exists(file + ".damaged-1"));
        using var data = DiskDataFolder.Open(directory);
        using var game = TestGame.Start(new RuntimeOptions { Data = data }, killedAt);

        Assert.Null(game.Runtime.Repair);
        Assert.Equal(Played, Prefs.GetInt(SecondsPlayed));
        Assert.Equal("value 499", Prefs.GetString("Test_Value_499"));
        Assert.Equal("no notice", NoticeText());
    }

    /// <summary>
    /// The save's folder is taken from under the game and a file stands at its path for a minute, as when its drive is
    /// pulled: the game says that it cannot save, keeps what it holds, and writes it at the path, and copies it, as soon
    /// as it can, without being asked.
    /// </summary>
    [Fact]
    public void A_save_whose_folder_is_taken_away_is_written_anew_when_its_path_can_be_written()
    {
        const int Played = 4 * 60;
        var moved = directory + " moved";
        var (toldMeanwhile, toldAfter) = (false, true);
        try
        {
            var killedAt = Play(Played, during: (second, game) =>
            {
                if (second == 100)
                {
                    game.ToleratesErrors = true;
                    Directory.Move(directory, moved);
                    File.WriteAllText(directory, "in the way");
                }

                if (second == 160)
                {
                    toldMeanwhile = game.Runtime.SaveTrouble is { Problem: SaveProblem.Unwritable }
                        && Scene.Find(SaveTroubleNotice.Banner) != null;
                    File.Delete(directory);
                }

                if (second == 161)
                {
                    toldAfter = game.Runtime.SaveTrouble != null || Scene.Find(SaveTroubleNotice.Banner) != null;
                }
            });

            Assert.True(toldMeanwhile);
            Assert.False(toldAfter);
            using (var data = DiskDataFolder.Open(directory))
            using (var game = TestGame.Start(new RuntimeOptions { Data = data }, killedAt))
            {
                Assert.Null(game.Runtime.Repair);
                Assert.Equal(Played, Prefs.GetInt(SecondsPlayed));
            }

            // The copy at the path is of the save written there.
            File.WriteAllBytes(Path.Combine(directory, "prefs.db"), new byte[4096]);
            using (var data = DiskDataFolder.Open(directory))
            using (var game = TestGame.Start(new RuntimeOptions { Data = data }, killedAt))
            {
                Assert.InRange(Prefs.GetInt(SecondsPlayed), 160, Played);
            }
        }
        finally
        {
            Directory.Delete(moved, recursive: true);
        }
    }

    [Fact]
    public void A_save_with_no_sound_copy_begins_again_and_says_so()
    {
        var killedAt = Play(10);
        File.WriteAllBytes(Path.Combine(directory, "prefs.db"), new byte[4096]);
        File.WriteAllBytes(Path.Combine(directory, "prefs.db.bak"), new byte[4096]);

        using var data = DiskDataFolder.Open(directory);
        using var game = TestGame.Start(new RuntimeOptions { Data = data }, killedAt, untilBattle: false);
        game.Run(1);

        Assert.Equal(
            RefLanguage.GetValueParam(
                "Your save and its copy could not be read, so a new game begins. The copy is kept as {0}.",
                "prefs.db.bak.damaged-1"),
            NoticeText());
    }

    /// <summary>Whether the copy took the save's place, and the notice says so in the words that tell what happened.</summary>
    private static void AssertTheCopyIsUsed(string folder, int played, DateTimeOffset killedAt, string what)
    {
        using var data = DiskDataFolder.Open(folder);
        using var game = TestGame.Start(new RuntimeOptions { Data = data }, killedAt);

        var takenAt = game.Runtime.Repair!.CopyTakenAt!.Value;
        Assert.InRange(played - Prefs.GetInt(SecondsPlayed), 0, BetweenCopies.TotalSeconds + 1);
        Assert.InRange(takenAt, killedAt - BetweenCopies - TimeSpan.FromSeconds(1), killedAt);
        Assert.Equal(SaveNotice.Describe(game.Runtime.Repair), NoticeText());
        Assert.StartsWith(what.Replace("{0}", SaveNotice.When(takenAt)), NoticeText());
        Assert.Contains(
            Label.Unbroken(TimeZoneInfo.ConvertTime(takenAt, TimeZoneInfo.Local).ToString("g", CultureInfo.GetCultureInfo("en"))),
            NoticeText());

        game.TapSheet(SaveNotice.Sheet, "ok");
        game.Kill();
        Assert.Null(Scene.Find(SaveNotice.Sheet));
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.German)]
    [InlineData(SystemLanguage.Japanese)]
    [InlineData(SystemLanguage.Russian)]
    [InlineData(SystemLanguage.Thai)]
    [InlineData(SystemLanguage.Vietnamese)]
    public void The_notice_keeps_the_copy_s_date_with_its_time_on_one_line(SystemLanguage language)
    {
        using var game = TestGame.Start();
        LanguageMgr.Instance.SwitchLanguage(language);
        for (var minutes = 0; minutes < 24 * 60; minutes += 97)
        {
            var takenAt = game.WallClock.Now.AddMinutes(-minutes);
            SaveNotice.Show(new SaveRepair("prefs.db.damaged-1", takenAt));
            game.Run(1);

            var notice = Scene.Find(SaveNotice.Sheet)!.Find("BG/text")!.Get<Label>()!;
            var when = SaveNotice.When(takenAt);
            var at = notice.Text.IndexOf(when, StringComparison.Ordinal);
            Assert.Single(notice.Glyphs.Where(glyph => glyph.TextIndex >= at && glyph.TextIndex < at + when.Length)
                .Select(glyph => glyph.Line).Distinct());
            game.TapSheet(SaveNotice.Sheet, "ok");
        }
    }

    private static string NoticeText() =>
        Scene.Find(SaveNotice.Sheet)?.Find("BG/text")?.Get<Label>()?.Text ?? "no notice";

    /// <summary>
    /// Plays for some seconds, noting each one in the save, and doing what is given after each, and is killed. It answers
    /// when. The folder is closed afterwards,
    /// which moves its log into the save; the files as the kill left them can be kept in another folder.
    /// </summary>
    private DateTimeOffset Play(int seconds, string? killedInto = null, Action<int, TestGame>? during = null)
    {
        Saves.AfterTutorial.WriteTo(directory);
        using var data = DiskDataFolder.Open(directory);
        using var game = TestGame.Start(new RuntimeOptions { Data = data }, Saves.FirstDay);
        game.FrameTime = 0.25f;
        for (var second = 1; second <= seconds; second++)
        {
            game.Run(1);
            Prefs.SetInt(SecondsPlayed, second);
            during?.Invoke(second, game);
        }

        game.Run(1);
        if (killedInto != null)
        {
            data.AwaitBackUp();
            Directory.CreateDirectory(killedInto);
            foreach (var name in new[] { "prefs.db", "prefs.db-wal", "prefs.db.bak" })
            {
                using var from = new FileStream(Path.Combine(directory, name), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
                using var to = File.Create(Path.Combine(killedInto, name));
                from.CopyTo(to);
            }
        }

        return game.WallClock.Now;
    }
}
