namespace Vantor;

/// <summary>What a <see cref="QZGraphicRaycaster"/> found under the pointer, and its place among the hits gathered.</summary>
public readonly record struct RaycastResult(Node Node, QZGraphicRaycaster Source, Vector2 ScreenPosition, int Index);
