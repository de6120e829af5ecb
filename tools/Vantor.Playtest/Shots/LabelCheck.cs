namespace Vantor.Playtest;

/// <summary>Finds the texts on screen that a player could not read.</summary>
public static class LabelCheck
{
    public static IEnumerable<string> Problems() =>
        from label in Scene.Root.FindAllInChildren<Label>()
        where label.IsLive && label.Text.Length > 0
        let fault = Fault(label)
        where fault != null
        select $"\"{label.Text}\" in {label.Node} {fault}";

    /// <summary>
    /// The size that a label is drawn at on its canvas, after shrinking and every scale above it. A label in the world, such
    /// as a damage number, has none: the fight's tests see to those.
    /// </summary>
    private static float DrawnSize(Label label) =>
        label.Node.FindInParents<Canvas>()?.Node is { } canvas
            ? label.ShownFontSize * label.Node.WorldScale.Y / canvas.WorldScale.Y
            : float.NaN;

    private static string? Fault(Label label)
    {
        if (label.LacksGlyphs)
        {
            return "has a character that no font shows";
        }

        if (label.Overflows)
        {
            return "does not fit its box";
        }

        // A count or a level on an icon may be as small as a badge, and no smaller.
        var floor = label.Node.Get<IconFigure>() is null ? TypeSize.Floor : TypeSize.Badge;
        var drawn = DrawnSize(label);
        return drawn < floor ? $"is drawn at {drawn:0.#}, below the smallest size of its kind of text, {floor}" : null;
    }
}
