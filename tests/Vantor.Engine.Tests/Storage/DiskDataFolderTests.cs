/*
 * Checks that a data folder on disk keeps preferences through damage, kills, foreign files,
 * failing disks and wrong owners. Most tests begin with SaveWithCopy, which leaves a closed save
 * and its copy, then harm the files and open the folder again. They compare the values loaded, the
 * files set aside and the repair reported. Many end with AssertTheCopyHolds, which ruins the save
 * to see what the copy holds. A folder can be open only once at a time, so each one is disposed
 * before the next is opened on the same directory.
 */
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;

namespace Vantor.Engine.Tests;

public sealed class DiskDataFolderTests : IDisposable
{
    /// <summary>
    /// Numbers are boxed as long because they are loaded as long, and a boxed int does not equal a
    /// boxed long. With 2000 rows the file spans many pages, so that parts of it can be cut off or
    /// overwritten.
    /// </summary>
    private static readonly Dictionary<string, object?> Values =
        Enumerable.Range(0, 2000).ToDictionary(i => $"key {i}", i => (object?)(long)i);

    private static readonly DateTimeOffset CopyTime = new(2026, 3, 4, 9, 30, 0, TimeSpan.Zero);

    /// <summary>
    /// xUnit makes a new instance for each test, so each has a directory of its own, deleted by
    /// Dispose.
    /// </summary>
    private readonly string directory = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(directory, recursive: true);

    [Fact]
    public void Values_keep_their_kind_durably_or_not_and_a_second_game_is_turned_away()
    {
        using (var folder = DiskDataFolder.Open(directory))
        {
            // The values would look alike if their kind were lost: 7 as a number and "7" as text,
            // and 2.0, which must not come back as a whole number. A null in a commit removes the
            // key.
            folder.CommitPreferences(new() { ["whole"] = 7L, ["real"] = 2.0, ["gone"] = 1L }, durable: true);
            folder.CommitPreferences(new() { ["text"] = "7", ["gone"] = null });
            Assert.Contains("already running", Assert.Throws<IOException>(() => DiskDataFolder.Open(directory)).Message);
        }

        using var reopened = DiskDataFolder.Open(directory);
        Assert.Equal(new() { ["whole"] = 7L, ["real"] = 2.0, ["text"] = "7" }, reopened.LoadPreferences());
    }

    /// <summary>
    /// The four cases are an empty file, one cut in half, one of pure noise in full length, and one
    /// with a sound beginning followed by noise. The seed is fixed, so the noise is the same in
    /// each run.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.5, 0)]
    [InlineData(0, 1)]
    [InlineData(0.3, 0.7)]
    public void A_damaged_database_is_set_aside_and_its_copy_is_used(double shareKept, double shareOfNoise)
    {
        var file = SaveWithCopy();
        var sound = File.ReadAllBytes(file);
        var noise = new byte[(int)(sound.Length * shareOfNoise)];
        new Random(1).NextBytes(noise);
        byte[] damaged = [.. sound[..(int)(sound.Length * shareKept)], .. noise];
        File.WriteAllBytes(file, damaged);

        using var repaired = DiskDataFolder.Open(directory);

        Assert.Equal(Values.Count, repaired.LoadPreferences().Count);
        // The damaged bytes are kept exactly as they were, not just replaced by the copy.
        Assert.Equal(damaged, File.ReadAllBytes(file + ".damaged-1"));
        Assert.Equal(new SaveRepair("prefs.db.damaged-1", CopyTime), repaired.TakeRepair());
        // The repair is handed out once; a second call gives null.
        Assert.Null(repaired.TakeRepair());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_damaged_database_without_a_sound_copy_gives_way_to_a_new_one_and_keeps_the_copy(bool hasCopy)
    {
        var file = SaveWithCopy();
        File.WriteAllText(file, "damaged");
        File.Delete(file + ".bak");
        if (hasCopy)
        {
            File.WriteAllText(file + ".bak", "damaged too");
        }

        using var repaired = DiskDataFolder.Open(directory);

        Assert.Empty(repaired.LoadPreferences());
        // The null in the middle says that no copy was used. The last name is set only if there
        // was a copy to put aside, which must not be lost either, damaged or not.
        Assert.Equal(new SaveRepair("prefs.db.damaged-1", null, hasCopy ? "prefs.db.bak.damaged-1" : null), repaired.TakeRepair());
        Assert.Equal(hasCopy ? "damaged too" : null, hasCopy ? File.ReadAllText(file + ".bak.damaged-1") : null);
    }

    /// <summary>After a kill, the log of a save may be lost, overwritten, or left behind as the save alone is carried off.</summary>
    [Theory]
    [InlineData("kept", "after the copy", false)]
    [InlineData("deleted", "in the copy", true)]
    [InlineData("noise", "in the copy", true)]
    [InlineData("carried off alone", "in the copy", false)]
    public void A_save_that_lost_its_log_after_a_kill_loses_no_more_than_what_came_after_its_copy(
        string harm, string kept, bool isRepaired)
    {
        var file = SaveWithCopy();
        var killed = Path.Combine(directory, "killed");
        using (var folder = DiskDataFolder.Open(directory))
        {
            folder.CommitPreferences(new() { ["key 0"] = "in the copy" });
            folder.BackUpPreferences(CopyTime.AddMinutes(3));
            // Waiting here separates the two values: "in the copy" is in the finished copy, and
            // "after the copy" is committed only later.
            folder.AwaitBackUp();
            folder.CommitPreferences(new() { ["key 0"] = "after the copy" });
            // The files are taken while the folder is still open, because closing it would not
            // leave the log as a kill does. A save carried off alone has neither log nor copy
            // beside it.
            LeaveAsAKillWould(file, killed, harm == "carried off alone" ? [""] : ["", "-wal", ".bak"]);
        }

        var log = Path.Combine(killed, "prefs.db-wal");
        if (harm == "deleted")
        {
            File.Delete(log);
        }
        else if (harm == "noise")
        {
            // The noise keeps the log's length and comes from a fixed formula, so only its content
            // is wrong and each run gets the same bytes.
            File.WriteAllBytes(log, [.. Enumerable.Range(0, (int)new FileInfo(log).Length).Select(i => (byte)(i * 7919 >> 3))]);
        }

        using var reopened = DiskDataFolder.Open(killed);

        // With its log, the save holds the last commit. With the log lost or ruined, the save is
        // older than its copy and the copy is used. Carried off alone, the main file has to hold
        // "in the copy" by itself, and there is no copy to repair it from.
        Assert.Equal(kept, reopened.LoadPreferences()["key 0"]);
        var repair = reopened.TakeRepair();
        Assert.Equal(isRepaired ? new SaveRepair("prefs.db.damaged-1", CopyTime.AddMinutes(3), IsBehindCopy: true) : null, repair);

        // The log does not call a save damaged that is only behind its copy, as the notice, which the player reads, may.
        Assert.Equal(
            isRepaired
                ? "The save was behind its copy, as when its log is lost, and is kept as prefs.db.damaged-1; the copy made at "
                    + "2026-03-04 09:33:00Z is used."
                : null,
            repair?.ToString());
    }

    /// <summary>
    /// A save is brought over the folder's, with the game closed, from another computer or from a backup, while the
    /// folder's copy has been made more times than it.
    /// </summary>
    [Theory]
    [InlineData("from another computer")]
    [InlineData("from a backup of this one")]
    public void A_save_brought_from_elsewhere_is_played_and_the_next_copy_is_of_it(string from)
    {
        var file = SaveWithCopy();
        var brought = Path.Combine(directory, "brought");
        if (from == "from another computer")
        {
            using var elsewhere = DiskDataFolder.Open(brought);
            elsewhere.CommitPreferences(new() { ["key 0"] = "brought" });
        }
        else
        {
            // This save is the folder's own, one commit later, so it shares its history with the
            // copy beside it; the one from another computer shares none.
            using (var folder = DiskDataFolder.Open(directory))
            {
                folder.CommitPreferences(new() { ["key 0"] = "brought" });
            }

            Directory.CreateDirectory(brought);
            File.Copy(file, Path.Combine(brought, "prefs.db"));
        }

        // Each session commits and asks for a copy, so the folder's copy moves ahead of the save
        // set aside in "brought". Disposing the folder has to finish the copy, as nothing awaits
        // it here.
        for (var session = 1; session <= 3; session++)
        {
            using var folder = DiskDataFolder.Open(directory);
            folder.CommitPreferences(new() { ["key 0"] = $"session {session}" });
            folder.BackUpPreferences(CopyTime.AddMinutes(session));
        }

        // Only the save is replaced; the copy beside it still holds "session 3". It must not be
        // taken for the newer state of the save that was brought.
        File.Copy(Path.Combine(brought, "prefs.db"), file, overwrite: true);
        using (var reopened = DiskDataFolder.Open(directory))
        {
            Assert.Null(reopened.TakeRepair());
            Assert.Equal("brought", reopened.LoadPreferences()["key 0"]);
            reopened.BackUpPreferences(CopyTime.AddMinutes(10));
        }

        AssertTheCopyHolds("brought", CopyTime.AddMinutes(10));
    }

    /// <summary>A copy that cannot be opened or read is no reason to refuse a sound save; the next copy replaces it.</summary>
    [Theory]
    [InlineData("a link to nowhere")]
    [InlineData("held by another program")]
    public void A_sound_save_starts_beside_a_copy_that_cannot_be_read(string copy)
    {
        var file = SaveWithCopy();
        var backup = file + ".bak";
        // Without pooling, disposing the connection really closes the file. In the case of the
        // link it is never opened.
        using var holder = new SqliteConnection($"Data Source={backup};Pooling=False");
        if (copy == "a link to nowhere")
        {
            File.Delete(backup);
            File.CreateSymbolicLink(backup, Path.Combine(directory, "gone"));
        }
        else
        {
            holder.Open();
            // The exclusive transaction is left open, so the copy cannot be read while holder
            // lives.
            using var hold = new SqliteCommand("PRAGMA locking_mode=EXCLUSIVE; BEGIN EXCLUSIVE", holder);
            hold.ExecuteNonQuery();
        }

        using (var folder = DiskDataFolder.Open(directory))
        {
            Assert.Null(folder.TakeRepair());
            Assert.Equal(Values!, folder.LoadPreferences());
            // The unreadable copy is reported as a trouble of its own, by name, and not as a
            // repair of the save.
            Assert.StartsWith("prefs.db.bak ", folder.TakeCopyTrouble());
            folder.CommitPreferences(new() { ["key 0"] = "in the next copy" });
            folder.BackUpPreferences(CopyTime.AddMinutes(3));
            // The new copy must succeed while holder still has the old one open, so it has to take
            // the old one's place.
            folder.AwaitBackUp();
        }

        holder.Dispose();
        // The copy is now a file of its own: the link was replaced, not written through.
        Assert.Null(new FileInfo(backup).LinkTarget);
        AssertTheCopyHolds("in the next copy", CopyTime.AddMinutes(3));
    }

    [Fact]
    public void A_save_damaged_during_play_does_not_replace_the_last_good_copy()
    {
        var file = SaveWithCopy();
        using (var folder = DiskDataFolder.Open(directory))
        {
            // A letter of one key changes on the disk: the draft would be copied with the damage.
            var bytes = File.ReadAllBytes(file);
            // The byte after the "k" changes, which makes "key 1234" into "kxy 1234". The numbers
            // end at 1999, so no longer key starts with the same text, and the file keeps its
            // length.
            bytes[bytes.AsSpan().IndexOf("key 1234"u8) + 1] = (byte)'x';
            File.WriteAllBytes(file, bytes);

            folder.BackUpPreferences(CopyTime.AddMinutes(3));
            Assert.Contains("the save is damaged", Assert.Throws<DamagedSaveException>(folder.AwaitBackUp).Message);
            // Once the damage is found, the folder refuses further commits as well.
            Assert.Throws<DamagedSaveException>(() => folder.CommitPreferences(new() { ["key 0"] = "on the damage" }));
        }

        using var repaired = DiskDataFolder.Open(directory);

        Assert.Equal(Values!, repaired.LoadPreferences());
        // The time is that of the first copy: the attempt three minutes later left it in place.
        Assert.Equal(CopyTime, repaired.TakeRepair()!.CopyTakenAt);
    }

    [Fact]
    public void A_save_damaged_during_play_is_written_anew_from_the_values_held_and_copied()
    {
        var file = SaveWithCopy();
        // Differs from the save in one key, so that what is loaded later shows whether it came
        // from memory or from the disk.
        Dictionary<string, object> held = new(Values!) { ["key 0"] = "held in memory" };
        using (var folder = DiskDataFolder.Open(directory))
        {
            // A page in the middle of the file is overwritten.
            using (var stream = new FileStream(file, FileMode.Open, FileAccess.Write, FileShare.ReadWrite))
            {
                // Integer division finds the start of the middle block of 4096 bytes: with 25
                // blocks, 25 / 2 is 12 and the position is 49152. The game has the file open, so
                // it has to be shared for reading and writing.
                stream.Position = stream.Length / 4096 / 2 * 4096;
                stream.Write(Enumerable.Range(0, 4096).Select(i => (byte)(i * 7919 >> 3)).ToArray());
            }

            folder.BackUpPreferences(CopyTime.AddMinutes(3));
            Assert.Throws<DamagedSaveException>(folder.AwaitBackUp);

            // Rebuilding puts the damaged file aside, returns its name and writes the values it is
            // given. It also asks for a copy with the time passed in, which the later wait is for.
            Assert.Equal("prefs.db.damaged-1", folder.RebuildPreferences(held, CopyTime.AddMinutes(4)));
            folder.CommitPreferences(new() { ["key 1"] = "after" });
            folder.AwaitBackUp();
        }

        Assert.True(File.Exists(file + ".damaged-1"));
        held["key 1"] = "after";
        using (var reopened = DiskDataFolder.Open(directory))
        {
            Assert.Null(reopened.TakeRepair());
            Assert.Equal(held, reopened.LoadPreferences());
        }

        AssertTheCopyHolds("held in memory", CopyTime.AddMinutes(4));
    }

    /// <summary>
    /// The path stops leading to the file that the game has open: a sync program puts another in its place, the folder is
    /// moved, or it is moved and an older save is put back at the path, as when its drive is unmounted under the game and
    /// the save copied back. Nothing is written into the file the path left, no copy is made of the one that stands there,
    /// and what the game holds is written at the path, with what stood there kept aside.
    /// </summary>
    [Theory]
    [InlineData("another save put in its place", "prefs.db.damaged-1")]
    [InlineData("its folder moved", null)]
    [InlineData("its folder moved and an older save put back", "prefs.db.damaged-1")]
    public void A_save_whose_path_leads_elsewhere_is_written_anew_at_the_path(string change, string? kept)
    {
        var file = SaveWithCopy();
        var older = File.ReadAllBytes(file);
        // This lies beside the test's directory, not in it, so Dispose does not remove it and the
        // finally block has to.
        var moved = directory + " moved";
        Dictionary<string, object> held = new(Values!) { ["key 0"] = "held in memory" };
        try
        {
            using (var folder = DiskDataFolder.Open(directory))
            {
                folder.CommitPreferences(new() { ["key 0"] = "before" });
                if (change != "another save put in its place")
                {
                    Directory.Move(directory, moved);
                }

                if (change != "its folder moved")
                {
                    Directory.CreateDirectory(directory);
                    // Writing to another name and moving it over the save puts a different file at
                    // the path. Writing to the path itself would change the file that the game has
                    // open.
                    File.WriteAllBytes(file + ".in the way", older);
                    File.Move(file + ".in the way", file, overwrite: true);
                }

                folder.BackUpPreferences(CopyTime.AddMinutes(3));
                Assert.Contains("no longer the save", Assert.Throws<DamagedSaveException>(folder.AwaitBackUp).Message);
                Assert.Throws<DamagedSaveException>(() => folder.CommitPreferences(new() { ["key 0"] = "into the lost file" }));

                // The name is null when nothing stood at the path. The folder itself is gone then,
                // and rebuilding has to make it again.
                Assert.Equal(kept, folder.RebuildPreferences(held, CopyTime.AddMinutes(4)));
                folder.CommitPreferences(new() { ["key 1"] = "after" });
                folder.AwaitBackUp();
            }

            if (kept != null)
            {
                Assert.Equal(older, File.ReadAllBytes(Path.Combine(directory, kept)));
            }

            if (Directory.Exists(moved))
            {
                using var left = DiskDataFolder.Open(moved);
                // The file that was moved away ends with the last commit before the move; neither
                // the refused commit nor the rebuilt values reached it.
                Assert.Equal("before", left.LoadPreferences()["key 0"]);
            }

            held["key 1"] = "after";
            using (var reopened = DiskDataFolder.Open(directory))
            {
                Assert.Null(reopened.TakeRepair());
                Assert.Equal(held, reopened.LoadPreferences());
            }

            AssertTheCopyHolds("held in memory", CopyTime.AddMinutes(4));
        }
        finally
        {
            if (Directory.Exists(moved))
            {
                Directory.Delete(moved, recursive: true);
            }
        }
    }

    /// <summary>
    /// The disk fails under a commit, as a drive that is pulled: the log's descriptor is made to refuse every write. The
    /// file may have lost what was committed before, so what the game holds is written anew, once it can be.
    /// </summary>
    [Fact]
    public void A_commit_that_the_disk_fails_has_what_the_game_holds_written_anew()
    {
        // Replacing descriptors relies on /proc/self/fd and dup2, so the test does nothing on
        // other systems.
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var file = SaveWithCopy();
        Dictionary<string, object> held = new(Values!) { ["key 0"] = "held in memory" };
        using (var folder = DiskDataFolder.Open(directory))
        {
            folder.CommitPreferences(new() { ["key 0"] = "before" });
            // A first commit comes before this, so that the log exists and is open. Only its
            // descriptors are changed; the other files can still be written.
            RefuseWrites(file + "-wal");

            var failure = Assert.Throws<DamagedSaveException>(() => folder.CommitPreferences(new() { ["key 0"] = "lost" }));
            Assert.Contains("the disk failed", failure.Message);
            // The second commit is refused too: after one failure the folder takes nothing until
            // the save is rebuilt.
            Assert.Throws<DamagedSaveException>(() => folder.CommitPreferences(new() { ["key 0"] = "lost" }));

            Assert.Equal("prefs.db.damaged-1", folder.RebuildPreferences(held, CopyTime.AddMinutes(4)));
            folder.CommitPreferences(new() { ["key 1"] = "after" });
        }

        held["key 1"] = "after";
        using var reopened = DiskDataFolder.Open(directory);
        Assert.Equal(held, reopened.LoadPreferences());
    }

    [Fact]
    public void A_read_only_save_is_named_and_leaves_nothing_behind_that_stops_the_next_start()
    {
        var file = SaveWithCopy();
        // Empty, read-only files of the log stand beside the save, as an earlier start could leave
        // them. If they stayed, they would block a start even after the save itself is made
        // writable.
        foreach (var leftover in new[] { file + "-shm", file + "-wal" })
        {
            File.WriteAllText(leftover, "");
            File.SetAttributes(leftover, FileAttributes.ReadOnly);
        }

        File.SetAttributes(file, FileAttributes.ReadOnly);

        Assert.Contains($"The save {file} is read-only", Assert.Throws<IOException>(() => DiskDataFolder.Open(directory)).Message);
        // The refused start has removed both leftovers but neither the save nor its copy.
        Assert.Equal(["lock", "prefs.db", "prefs.db.bak"], Directory.GetFiles(directory).Select(Path.GetFileName).Order());

        File.SetAttributes(file, FileAttributes.Normal);
        // This also shows that the refused start let go of its lock.
        using var folder = DiskDataFolder.Open(directory);
        Assert.Equal(Values!, folder.LoadPreferences());
    }

    [Fact]
    public void A_folder_with_a_file_of_another_user_is_told_with_its_owner_and_how_to_give_it_back()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        // Opened and closed just to have the folder's files made, with the owner of this process.
        using (DiskDataFolder.Open(directory))
        {
        }

        var (owner, quoted) = (FileOwner.OwnerOf(Path.Combine(directory, "lock"))!.Value, $"'{directory}'");
        Assert.Null(FileOwner.Stranger(directory, owner));

        // Another player's start on this folder, as the player's own start after one as root: the folder is someone else's.
        var told = FileOwner.Stranger(directory, owner == 0 ? 65534u : owner + 1)!;
        Assert.StartsWith($"The data folder {directory} belongs to the user ", told);
        Assert.Contains("Give the folder back with: sudo chown -R ", told);
        Assert.EndsWith($" {quoted}", told);

        // The rest changes owners, which only root can do.
        if (owner != 0)
        {
            return;
        }

        // As root, on the player's folder: nothing is written there, and the owner is named.
        Chown(directory, "nobody:nogroup", "-R");
        var refusal = Assert.Throws<IOException>(() => DiskDataFolder.Open(directory)).Message;
        Assert.Equal(
            $"The data folder {directory} belongs to the user nobody, and a game started as root would leave files there that "
            + $"nobody cannot write. Start it as nobody, or give the folder to root with: chown -R root {quoted}", refusal);
        // The directory and all in it still belong to 65534, so the refused start made no file as
        // root.
        Assert.All(Directory.GetFileSystemEntries(directory).Prepend(directory), part => Assert.Equal(65534u, FileOwner.OwnerOf(part)));

        // The player's folder with the files that a start as root left there: one of them is named.
        Chown(directory, "root:root", "-R");
        // Without -R only the directory changes hands, and the files in it stay root's.
        Chown(directory, "nobody:nogroup");
        // The pattern accepts the lock or any file of the save, as the order in which they are
        // looked at is not fixed.
        Assert.Matches(
            $"^{Regex.Escape(directory)}/(lock|prefs\\.db[.a-z-]*) in the data folder belongs to the user root, so the game, run as "
            + $"nobody, cannot write there\\. Give the folder back with: sudo chown -R nobody {Regex.Escape(quoted)}$",
            FileOwner.Stranger(directory, 65534u));
    }

    private static void Chown(string path, string owner, params string[] options)
    {
        // The arguments are passed as a list and no shell is involved, so a path with spaces needs
        // no quotes.
        using var chown = System.Diagnostics.Process.Start("chown", [.. options, owner, path]);
        chown.WaitForExit();
        Assert.Equal(0, chown.ExitCode);
    }

    [Fact]
    public void Each_copy_holds_what_was_committed_before_it_and_the_time_it_was_asked_for()
    {
        var file = SaveWithCopy();
        using (var folder = DiskDataFolder.Open(directory))
        {
            Assert.Null(folder.TakeRepair());
            folder.CommitPreferences(new() { ["key 0"] = "in the second copy" });
            // Nothing waits for this copy; closing the folder has to finish it.
            folder.BackUpPreferences(CopyTime.AddMinutes(3));
        }

        AssertTheCopyHolds("in the second copy", CopyTime.AddMinutes(3));
    }

    [Fact]
    public void A_copy_that_failed_is_reported_and_the_next_one_is_made()
    {
        var file = SaveWithCopy();
        // A directory that is not empty takes the name under which the next copy is first written,
        // so making it fails.
        var obstacle = Directory.CreateDirectory(file + ".bak.new");
        File.WriteAllText(Path.Combine(obstacle.FullName, "in the way"), "");
        using (var folder = DiskDataFolder.Open(directory))
        {
            folder.BackUpPreferences(CopyTime.AddMinutes(3));
            Assert.Contains("prefs.db.bak", Assert.Throws<IOException>(folder.AwaitBackUp).Message);

            obstacle.Delete(recursive: true);
            // The failure must not stay: with the obstacle gone, the same open folder makes the
            // next copy. The save is then ruined to see that the copy of minute 6 is the one used.
            folder.BackUpPreferences(CopyTime.AddMinutes(6));
            folder.AwaitBackUp();
        }

        File.WriteAllBytes(file, new byte[4096]);
        using var repaired = DiskDataFolder.Open(directory);

        Assert.Equal(CopyTime.AddMinutes(6), repaired.TakeRepair()!.CopyTakenAt);
    }

    [Fact]
    public void Only_values_of_the_three_kinds_are_loaded()
    {
        var file = SaveWithCopy();
        using (var connection = new SqliteConnection($"Data Source={file};Pooling=False"))
        {
            connection.Open();
            // A blob and a NULL are put in behind the game's back. Loading has to pass over both
            // rows and still return the rest.
            using var command = new SqliteCommand("INSERT INTO prefs VALUES ('blob', x'00'), ('nothing', NULL)", connection);
            command.ExecuteNonQuery();
        }

        using var folder = DiskDataFolder.Open(directory);

        Assert.Equal(Values!, folder.LoadPreferences());
    }

    /// <summary>
    /// With 0 bytes nothing is left of the save; with 5000 the cut falls inside its second block of
    /// 4096.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5000)]
    public void A_damaged_database_is_kept_as_it_was_with_the_log_of_a_killed_game(int bytesKept)
    {
        var file = SaveWithCopy();
        byte[] log;
        using (var killed = DiskDataFolder.Open(directory))
        {
            killed.CommitPreferences(new() { ["key 0"] = "later" });
            // The log is read while the folder is open, because SQLite removes it when the last
            // connection closes. It is put back afterwards, as a kill would have left it.
            using var stream = new FileStream(file + "-wal", FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            stream.ReadExactly(log = new byte[stream.Length]);
        }

        var damaged = File.ReadAllBytes(file)[..bytesKept];
        File.WriteAllBytes(file, damaged);
        File.WriteAllBytes(file + "-wal", log);

        using var repaired = DiskDataFolder.Open(directory);

        // The values are those of the copy, so "key 0" is 0 again. The commit of "later" is only
        // in the log, which is kept beside the damaged file under a matching name.
        Assert.Equal(Values!, repaired.LoadPreferences());
        Assert.Equal(damaged, File.ReadAllBytes(file + ".damaged-1"));
        Assert.Equal(log, File.ReadAllBytes(file + ".damaged-1-wal"));
    }

    [Fact]
    public void A_repair_that_was_cut_off_is_finished_at_the_next_start()
    {
        var file = SaveWithCopy();
        // This is the state between two steps of a repair: the save is already set aside, and its
        // replacement is half written. The missing save must not be taken for a new game, nor the
        // half for a finished copy.
        File.Move(file, file + ".damaged-1");
        File.WriteAllText(file + ".new", "half a copy");

        using var repaired = DiskDataFolder.Open(directory);

        Assert.Equal(Values!, repaired.LoadPreferences());
    }

    [Fact]
    public void The_log_stays_bounded()
    {
        var log = new LogFile(Path.Combine(directory, "game.log"), TimeProvider.System, limit: 1000);
        for (var i = 0; i < 500; i++)
        {
            log.Write(LogLevel.Info, $"line {i}");
        }

        // The 500 messages alone come to 3890 characters, so an unbounded log would exceed the
        // range. The upper bound leaves room for two files of about the limit, and the lower one
        // shows that reaching the limit does not discard everything.
        Assert.InRange(Directory.GetFiles(directory).Sum(file => new FileInfo(file).Length), 1000, 2200);
    }

    /// <summary>Has every descriptor of this process that is open on the file refuse writes from now on.</summary>
    private static void RefuseWrites(string file)
    {
        // Opened for reading only, so writing through a descriptor that leads here fails.
        using var refusing = File.OpenHandle("/dev/zero");
        foreach (var link in new DirectoryInfo("/proc/self/fd").GetFiles())
        {
            // The entries in this directory are links named by descriptor number, each leading to
            // the open file.
            if (link.LinkTarget == file && int.TryParse(link.Name, out var descriptor))
            {
                Assert.NotEqual(-1, Dup2((int)refusing.DangerousGetHandle(), descriptor));
            }
        }
    }

    /// <summary>
    /// Makes the descriptor "to" lead to the same open file as "from", and returns -1 on failure.
    /// The replaced descriptor stays valid after "from" is closed.
    /// </summary>
    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "dup2", SetLastError = true)]
    private static extern int Dup2(int from, int to);

    /// <summary>Copies the files of a save that is open, as a kill leaves them on the disk.</summary>
    private static void LeaveAsAKillWould(string file, string folder, string[] suffixes)
    {
        Directory.CreateDirectory(folder);
        foreach (var suffix in suffixes)
        {
            // The game still has the file open, so it must be shared for reading and writing. A
            // suffix without a file makes this throw.
            using var from = new FileStream(file + suffix, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            using var to = File.Create(Path.Combine(folder, Path.GetFileName(file) + suffix));
            from.CopyTo(to);
        }
    }

    /// <summary>Destroys the save, and checks what its copy holds and when it was made.</summary>
    private void AssertTheCopyHolds(string firstValue, DateTimeOffset takenAt)
    {
        // The next start has to fall back on the copy. The folder must be closed before this, and
        // the save is lost by it, so it comes last in a test.
        File.WriteAllBytes(Path.Combine(directory, "prefs.db"), new byte[4096]);
        using var repaired = DiskDataFolder.Open(directory);
        Assert.Equal(firstValue, repaired.LoadPreferences()["key 0"]);
        Assert.Equal(takenAt, repaired.TakeRepair()!.CopyTakenAt);
    }

    /// <summary>
    /// Leaves a closed save with all of Values and a copy of the same content made at CopyTime, and
    /// returns the path of the save. The copy is complete on return, because disposing the folder
    /// finishes it.
    /// </summary>
    private string SaveWithCopy()
    {
        using (var folder = DiskDataFolder.Open(directory))
        {
            folder.CommitPreferences(Values);
            folder.BackUpPreferences(CopyTime);
        }

        return Path.Combine(directory, "prefs.db");
    }
}
