using System.Runtime.InteropServices;

namespace Vantor.Engine;

/// <summary>
/// Who owns the files of a data folder. A game started once as root (with sudo, say) leaves files there that its player
/// can no longer write, and a start as root on the player's folder would leave them; either is told, with the owner named
/// and how to give the folder back. Only Linux is asked; elsewhere, and where the system cannot say, nobody is a stranger.
/// </summary>
public static class FileOwner
{
    private const uint Root = 0;

    /// <summary>
    /// Why the player cannot, or should not, play on the folder: a part of it that belongs to another user, said in one line
    /// with what to run to mend it. Null where every part is the player's, or the folder is not made yet.
    /// </summary>
    public static string? Stranger(string directory) =>
        OperatingSystem.IsLinux() && Player() is { } player ? Stranger(directory, player) : null;

    /// <summary>Whether the game runs as root, who may write any file, and so leaves its own wherever it plays.</summary>
    public static bool PlaysAsRoot => OperatingSystem.IsLinux() && Player() == Root;

    /// <summary>As <see cref="Stranger(string)"/>, for the player of the given number.</summary>
    internal static string? Stranger(string directory, uint player)
    {
        if (!Directory.Exists(directory))
        {
            return null;
        }

        try
        {
            if (player == Root)
            {
                // Root may write anything, so only the folder's own owner says whose it is.
                return OwnerOf(directory) is { } owner and not Root
                    ? $"The data folder {directory} belongs to the user {NameOf(owner)}, and a game started as root would leave "
                        + $"files there that {NameOf(owner)} cannot write. Start it as {NameOf(owner)}, or give the folder to root "
                        + $"with: chown -R root {Quoted(directory)}"
                    : null;
            }

            var parts = Directory.EnumerateFileSystemEntries(directory, "*", SearchOption.AllDirectories).Prepend(directory);
            foreach (var part in parts)
            {
                if (OwnerOf(part) is { } owner && owner != player)
                {
                    var what = part == directory ? $"The data folder {directory}" : $"{part} in the data folder";
                    return $"{what} belongs to the user {NameOf(owner)}, so the game, run as {NameOf(player)}, cannot write there. "
                        + $"Give the folder back with: sudo chown -R {NameOf(player)} {Quoted(directory)}";
                }
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be read is told as the game opens it.
        }

        return null;
    }

    /// <summary>The owner's number, or null where the system cannot say.</summary>
    public static uint? OwnerOf(string path) => FileIdentity.OwnerOf(path);

    private static uint? Player()
    {
        try
        {
            return EffectiveUser();
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>The user's name, or their number where the system has no name for it; chown takes either.</summary>
    private static string NameOf(uint user)
    {
        try
        {
            if (UserEntry(user) is not 0 and var entry && Marshal.PtrToStringUTF8(Marshal.ReadIntPtr(entry)) is [_, ..] name)
            {
                return name;
            }
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Named by number, below.
        }

        return user.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The path for a POSIX shell, in single quotes, so that spaces, quotes and other letters stay as they are.</summary>
    private static string Quoted(string path) => $"'{path.Replace("'", "'\\''")}'";

    [DllImport("libc", EntryPoint = "geteuid")]
    private static extern uint EffectiveUser();

    [DllImport("libc", EntryPoint = "getpwuid")]
    private static extern nint UserEntry(uint user);
}
