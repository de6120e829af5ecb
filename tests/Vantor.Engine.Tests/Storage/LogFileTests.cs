namespace Vantor.Engine.Tests;

public sealed class LogFileTests
{
    /// <summary>A disk that takes a few more bytes and then has no room.</summary>
    private sealed class NearlyFull(int room) : MemoryStream
    {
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
        using var disk = new NearlyFull(room + 6);
        WholeLines.Append(disk, "first\n"u8.ToArray());

        Assert.Throws<IOException>(() => WholeLines.Append(disk, "the last words\n"u8.ToArray()));

        Assert.Equal("first\n", System.Text.Encoding.UTF8.GetString(disk.ToArray()));
    }

    [Fact]
    public void A_log_on_a_disk_without_room_drops_the_line_and_goes_on()
    {
        var log = new LogFile(OperatingSystem.IsWindows() ? "NUL:" : "/dev/full", TimeProvider.System);
        log.Write(LogLevel.Warning, "nowhere to go");
    }
}
