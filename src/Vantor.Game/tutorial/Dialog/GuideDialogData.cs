namespace Vantor;

/// <summary>One line of a guide; the text is a language key, and the line's dialog keeps clear of the controls it names.</summary>
public readonly record struct GuideDialogData(GuideCharType charType, int faceID, string dialog, IReadOnlyList<Node> names);
