namespace Vantor.Playtest;

/// <summary>
/// Finds a count or a time written over an item's tile that takes more than one line: its upper lines lie over the item's
/// picture, where a text on a tile keeps to the band at its foot.
/// </summary>
public static class TileTextCheck
{
    public static IEnumerable<string> Problems() =>
        from label in Scene.Root.FindAllInChildren<Label>()
        where label.IsLive && label.Text.Length > 0
        let tile = LabelCheck.SurfaceUnder(label)
        where tile?.Sprite is { } sprite && Surfaces.IsItemFrame(sprite)
        let lines = label.Glyphs.Select(glyph => glyph.Line).Distinct().Count()
        where lines > 1
        select $"\"{label.Text}\" in {label.Node} takes {lines} lines over the picture of its tile {tile.Node}: "
            + "a text on a tile keeps to one line at its foot";
}
