namespace Vantor;

/// <summary>
/// Marks a count or a level printed on an icon, such as "Lv12" under a stat's picture or the pieces on a bar. Only such a
/// figure may be drawn smaller than <see cref="TypeSize.Floor"/>; words never are.
/// </summary>
public sealed class IconFigure : Component;
