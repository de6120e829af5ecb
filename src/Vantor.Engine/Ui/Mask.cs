namespace Vantor.Engine;

/// <summary>Cuts off whatever its node's descendants show, or would catch, outside the node's rectangle.</summary>
public sealed class Mask : Component
{
    /// <summary>Half the width or more makes a square mask a circle.</summary>
    public float CornerRadius { get; set; }
}
