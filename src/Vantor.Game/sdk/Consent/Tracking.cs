namespace Vantor;

/// <summary>Version comparison for platforms that ask for tracking permission from some version on. No desktop does.</summary>
public static class Tracking
{
    /// <summary>Compares texts such as "1.10" and "1.3-beta2". A beta comes before its release.</summary>
    public static VersionComparisonResult CompareVersions(string versionA, string versionB)
    {
        var (releaseA, betaA) = Split(versionA);
        var (releaseB, betaB) = Split(versionB);
        var order = releaseA == releaseB ? CompareBetas(betaA, betaB) : CompareNumbers(releaseA.Split('.'), releaseB.Split('.'));
        return (VersionComparisonResult)Math.Sign(order);
    }

    /// <summary>The release part, and the beta number of a beta (0 when it has none that reads).</summary>
    private static (string Release, int? Beta) Split(string version)
    {
        var parts = version.Split("-beta", 2);
        return (parts[0], parts.Length > 1 ? Number(parts, 1) : null);
    }

    private static int CompareBetas(int? a, int? b) => (a, b) switch
    {
        (null, null) => 0,
        (null, _) => 1,
        (_, null) => -1,
        _ => a.Value.CompareTo(b.Value),
    };

    private static int CompareNumbers(string[] a, string[] b) => Enumerable.Range(0, Math.Max(a.Length, b.Length))
        .Select(i => Number(a, i).CompareTo(Number(b, i)))
        .FirstOrDefault(order => order != 0);

    private static int Number(string[] parts, int index) =>
        int.TryParse(parts.ElementAtOrDefault(index), out var number) ? number : 0;
}
