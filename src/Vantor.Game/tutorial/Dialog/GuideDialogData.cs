namespace Vantor;

/// <summary>One line of a guide; the text is a language key.</summary>
public readonly record struct GuideDialogData(GuideCharType charType, int faceID, string dialog);
