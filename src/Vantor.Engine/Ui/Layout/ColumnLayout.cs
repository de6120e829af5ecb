namespace Vantor.Engine;

/// <summary>Places children from top to bottom.</summary>
public sealed class ColumnLayout() : StackLayout(Vector2.UnitY);
