namespace Vantor;

/// <summary>How one version relates to another.</summary>
public enum VersionComparisonResult
{
    Lesser = -1,
    Equal = 0,
    Greater = 1,
}
