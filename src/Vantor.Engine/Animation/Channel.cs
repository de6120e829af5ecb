namespace Vantor.Engine;

/// <summary>The number of a node that an animation track drives.</summary>
public enum Channel
{
    /// <summary>The anchored position, which in the world is the local position.</summary>
    X,
    Y,
    Scale,
    ScaleX,
    ScaleY,

    /// <summary>Degrees about z, counter-clockwise.</summary>
    Rotation,

    /// <summary>The opacity of the node's fade group or, without one, of its visual.</summary>
    Alpha,

    /// <summary>The node is active while the value is at least a half.</summary>
    Active,
}
