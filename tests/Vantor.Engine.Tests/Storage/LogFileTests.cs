/*
 * Checks how log lines reach a disk that fails or moves. WholeLines.Append is tried on a stream
 * with a set number of bytes left, LogFile on a device without room and in a folder that is moved
 * between two lines.
 */
namespace Vantor.Engine.Tests;

public sealed class LogFileTests
{
    /// <summary>A disk that takes a few more bytes and then has no room.</summary>
    private sealed class NearlyFull(int room) : MemoryStream
    {
        /// <summary>
        /// It stores what fits and then throws, so part of a line is already written when the
        /// caller learns of the failure.
        /// </summary>
        public override void Write(ReadOnlySpan<byte> buffer)
        {
            var taken = Math.Min(room, buffer.Length);
            base.Write(buffer[..taken]);
            room -= taken;
            if (taken < buffer.Length)
            {
                throw SaveTrouble.DiskFullFailure();
            }
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void A_line_without_room_is_left_out_whole(int room)
    {
        // The first line takes 6 bytes, so 0 or 7 of the second line's 15 still fit, and Append
        // has to take those 7 back.
        using var disk = new NearlyFull(room + 6);
        WholeLines.Append(disk, "first\n"u8.ToArray());

        Assert.Throws<IOException>(() => WholeLines.Append(disk, "the last words\n"u8.ToArray()));

        Assert.Equal("first\n", System.Text.Encoding.UTF8.GetString(disk.ToArray()));
    }

    [Fact]
    public void A_log_on_a_disk_without_room_drops_the_line_and_goes_on()
    {
        // On Linux each write to /dev/full fails for want of space; the test passes when Write
        // lets no exception out.
        var log = new LogFile(OperatingSystem.IsWindows() ? "NUL:" : "/dev/full", TimeProvider.System);
        log.Write(LogLevel.Warning, "nowhere to go");
    }

    /// <summary>It writes at its path, so a folder moved or unmounted under the game takes no more of its lines.</summary>
    [Fact]
    public void The_log_goes_on_at_its_path_when_its_folder_is_moved()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            var log = new LogFile(Path.Combine(folder, "game.log"), TimeProvider.System);
            log.Write(LogLevel.Info, "before");
            // A log that held its file open would follow it into the moved folder and write
            // "after" there.
            Directory.Move(folder, folder + " moved");
            Directory.CreateDirectory(folder);
            log.Write(LogLevel.Info, "after");

            Assert.EndsWith("[Info] after\n", File.ReadAllText(Path.Combine(folder, "game.log")));
            Assert.DoesNotContain("after", File.ReadAllText(Path.Combine(folder + " moved", "game.log")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
            Directory.Delete(folder + " moved", recursive: true);
        }
    }
}
