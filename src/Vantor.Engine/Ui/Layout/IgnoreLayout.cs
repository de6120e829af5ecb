namespace Vantor.Engine;

/// <summary>Keeps its node out of the parent's layout group.</summary>
public sealed class IgnoreLayout : Component;
