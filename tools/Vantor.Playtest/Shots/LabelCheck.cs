namespace Vantor.Playtest;

/// <summary>Finds the texts on screen that a player could not read.</summary>
internal static class LabelCheck
{
    public static IEnumerable<string> Problems() =>
        from label in Scene.Root.FindAllInChildren<Label>()
        where label.IsLive && label.Text.Length > 0
        let fault = label.LacksGlyphs ? "has a character that no font shows" : label.Overflows ? "does not fit its box" : null
        where fault != null
        select $"\"{label.Text}\" in {label.Node} {fault}";
}
