namespace Vantor.Engine;

/// <summary>Places children from left to right.</summary>
public sealed class RowLayout() : StackLayout(Vector2.UnitX);
