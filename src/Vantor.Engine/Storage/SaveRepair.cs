using System.Globalization;

namespace Vantor.Engine;

/// <summary>What was done about a save that was found damaged, missing or behind its copy as its folder was opened.</summary>
/// <param name="WreckName">The name under which the save that was set aside is kept, or null when there was none.</param>
/// <param name="CopyTakenAt">When the copy that took its place was made, or null when none was sound and a new game begins.</param>
/// <param name="CopyWreckName">The name under which a copy that was damaged too is kept, or null when there was no copy.</param>
/// <param name="IsBehindCopy">Whether the save read well but held less than its copy, as when its log was lost.</param>
public sealed record SaveRepair(
    string? WreckName, DateTimeOffset? CopyTakenAt, string? CopyWreckName = null, bool IsBehindCopy = false)
{
    public override string ToString() =>
        $"The save was {WreckName switch
        {
            null => "missing",
            _ when IsBehindCopy => $"behind its copy, as when its log is lost, and is kept as {WreckName}",
            _ => $"damaged and is kept as {WreckName}",
        }}; " + (CopyTakenAt is { } time
            ? string.Create(CultureInfo.InvariantCulture, $"the copy made at {time:u} is used.")
            : CopyWreckName is null
                ? "there was no copy, and a new one begins."
                : $"its copy was damaged too and is kept as {CopyWreckName}, and a new one begins.");
}
