namespace Vantor.Engine;

/// <summary>The opacity of a whole subtree, in the UI or in the world.</summary>
public sealed class FadeGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>False lets every press fall through the subtree.</summary>
    public bool CatchesPointer { get; set; } = true;
}
