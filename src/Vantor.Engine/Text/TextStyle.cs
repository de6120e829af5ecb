namespace Vantor.Engine;

/// <summary>What the rich-text tags around a character say; a size of 0 and no colour leave the label's own.</summary>
internal readonly record struct TextStyle(bool Bold, bool Italic, float Size, Color? Color);
