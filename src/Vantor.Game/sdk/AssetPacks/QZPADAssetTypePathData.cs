namespace Vantor;

/// <summary>One asset of a pack.</summary>
public sealed record QZPADAssetTypePathData(string path, string extension);
