using System.Globalization;

namespace Vantor.Playtest;

/// <summary>
/// A folder that outlives a long run of the player's build and keeps what a crash of it leaves: the game's log and save,
/// what it wrote to its standard output and error (where the C library reports a broken heap before it aborts), the
/// runtime's dump and crash report, and the system's core.
/// </summary>
internal sealed class CrashEvidence
{
    /// <summary>What the game printed, the C library's last words among it.</summary>
    public const string Output = "output.log";

    /// <summary>
    /// Raises the limit on cores, which is commonly 0, as far as the hard limit lets it, in the game's process alone; works
    /// in the folder, where a core whose pattern names no folder is written; and becomes the game, keeping its process id.
    /// </summary>
    private const string Shell = $"""
        cd "$0" || exit 1
        ulimit -c unlimited 2>/dev/null || ulimit -c "$(ulimit -H -c)"
        exec "$@" >>{Output} 2>&1
        """;

    private CrashEvidence(string folder) => Folder = folder;

    public string Folder { get; }

    /// <summary>A folder of its own under the build's artifacts, named by the time that the run starts.</summary>
    public static CrashEvidence Make()
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        return new(Directory.CreateDirectory(Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../soak", stamp))).FullName);
    }

    /// <summary>The player's build, started so that a crash leaves all it can in the folder.</summary>
    public Starter Player()
    {
        var player = Starter.Player;
        var dump = Path.Combine(Folder, "vantor.%p.dmp");
        return player with
        {
            Program = "/bin/sh",
            Before = ["-c", Shell, Folder, player.Program, .. player.Before],
            Environment = new(player.Environment)
            {
                ["DOTNET_DbgEnableMiniDump"] = "1",
                ["DOTNET_DbgMiniDumpType"] = "4",
                ["DOTNET_DbgMiniDumpName"] = dump,
                ["DOTNET_CreateDumpDiagnostics"] = "1",
                ["DOTNET_CreateDumpLogToFile"] = Path.Combine(Folder, "createdump.log"),
                ["DOTNET_EnableCrashReport"] = "1",
            },
        };
    }

    /// <summary>Where the log, the dump, the crash report and the core of a crash go.</summary>
    public string Where()
    {
        var pattern = File.ReadAllText("/proc/sys/kernel/core_pattern").Trim();
        var withPid = !pattern.Contains("%p", StringComparison.Ordinal)
            && File.ReadAllText("/proc/sys/kernel/core_uses_pid").Trim() == "1";
        var core = (pattern.StartsWith('|'), HardCoreLimit() == "0") switch
        {
            (_, true) => "no core, as the hard limit on cores is 0",
            (true, _) => $"the core to the system's handler ({pattern[1..].Split(' ')[0]}), as the core pattern says",
            _ => $"the core to {Path.Combine(Folder, pattern)}{(withPid ? ".PID" : "")}",
        };
        return $"The game's log and {Output} are kept in {Folder}; a crash adds the runtime's dump "
            + $"and crash report there (vantor.PID.dmp, vantor.PID.dmp.crashreport.json), and {core}.";
    }

    /// <summary>The hard limit on a core's size that this process and so the game have, as /proc words it.</summary>
    private static string HardCoreLimit() => File.ReadLines("/proc/self/limits")
        .Where(line => line.StartsWith("Max core file size", StringComparison.Ordinal))
        .Select(line => line["Max core file size".Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries)[1])
        .FirstOrDefault() ?? "unlimited";
}
