using Microsoft.Data.Sqlite;

namespace Vantor.Engine;

/// <summary>What keeps the game from saving, as a player would mend it.</summary>
public enum SaveProblem
{
    /// <summary>The disk has no room left, or the player's quota is used up.</summary>
    DiskFull,

    /// <summary>The folder or the disk may not be written, as when it was made read-only.</summary>
    ReadOnly,

    /// <summary>Anything else, such as a drive that was taken away or a save that cannot be written.</summary>
    Unwritable,
}

/// <summary>Why the game cannot save, and since when nothing has been saved.</summary>
/// <param name="Problem">What is wrong, in the terms of what the player can do about it.</param>
/// <param name="Since">When the last save that reached the folder was made, or the start, if none was made since.</param>
/// <param name="Detail">What the system said, for the log.</param>
public sealed record SaveTrouble(SaveProblem Problem, DateTimeOffset Since, string Detail)
{
    // SQLite's codes, and the system's for no room and for no right to write: Linux, macOS and Windows.
    private const int SqliteReadOnly = 8, SqliteFull = 13, SqlitePermission = 3, SqliteAuthorisation = 23;
    private const int NoRoom = 28, NoQuotaOnLinux = 122, NoQuotaOnMac = 69, WindowsDiskFull = 112, WindowsHandleDiskFull = 39;
    private const int ReadOnlyFileSystem = 30, AccessDenied = 13, NotPermitted = 1, WindowsAccessDenied = 5, WindowsWriteProtect = 19;

    /// <summary>A disk with less room than this is full, for a save: SQLite cannot even open one there.</summary>
    private const long LeastRoom = 256 * 1024;

    /// <summary>
    /// The problem that a failure to write shows, from the first cause that tells. Where none does, as when SQLite calls a
    /// full disk an I/O error, the disk of the folder given is asked how much room it has.
    /// </summary>
    public static SaveProblem ProblemOf(Exception failure, string? folder = null)
    {
        for (Exception? cause = failure; cause != null; cause = cause.InnerException)
        {
            if (Told(cause) is { } problem)
            {
                return problem;
            }
        }

        return folder != null && RoomIn(folder) < LeastRoom ? SaveProblem.DiskFull : SaveProblem.Unwritable;
    }

    private static long RoomIn(string folder)
    {
        try
        {
            return new DriveInfo(Path.GetFullPath(folder)).AvailableFreeSpace;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return long.MaxValue;
        }
    }

    private static SaveProblem? Told(Exception cause) => cause switch
    {
        SqliteException { SqliteErrorCode: SqliteFull } => SaveProblem.DiskFull,
        SqliteException { SqliteErrorCode: SqliteReadOnly or SqlitePermission or SqliteAuthorisation } => SaveProblem.ReadOnly,
        UnauthorizedAccessException => SaveProblem.ReadOnly,
        IOException io when OperatingSystem.IsWindows() => (io.HResult & 0xFFFF) switch
        {
            WindowsDiskFull or WindowsHandleDiskFull => SaveProblem.DiskFull,
            WindowsAccessDenied or WindowsWriteProtect => SaveProblem.ReadOnly,
            _ => null,
        },
        IOException io => io.HResult switch
        {
            NoRoom => SaveProblem.DiskFull,
            NoQuotaOnLinux when OperatingSystem.IsLinux() => SaveProblem.DiskFull,
            NoQuotaOnMac when OperatingSystem.IsMacOS() => SaveProblem.DiskFull,
            ReadOnlyFileSystem or AccessDenied or NotPermitted => SaveProblem.ReadOnly,
            _ => null,
        },
        _ => null,
    };

    /// <summary>The failure that a full disk gives on this system, for folders that stand in for one.</summary>
    public static IOException DiskFullFailure() =>
        new("No space left on device", OperatingSystem.IsWindows() ? unchecked((int)0x80070070) : NoRoom);
}
