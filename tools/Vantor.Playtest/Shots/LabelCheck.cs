namespace Vantor.Playtest;

/// <summary>Finds the texts on screen that a player could not read.</summary>
public static class LabelCheck
{
    /// <summary>How near the letters, with their outline, may come to the inner edge of their frame's outline.</summary>
    public const float FrameMargin = 2;

    /// <summary>How far below the size of its like neighbours a label may shrink to fit.</summary>
    public const float NeighbourShare = 0.8f;

    public static IEnumerable<string> Problems() =>
        from label in Scene.Root.FindAllInChildren<Label>()
        where label.IsLive && label.Text.Length > 0
        let fault = Fault(label) ?? BelowNeighbours(label)
        where fault != null
        select $"\"{label.Text}\" in {label.Node} {fault}";

    /// <summary>
    /// Whether a label that shrank to fit is drawn far smaller than its like neighbours: the labels of the same size and name
    /// in the nodes of the same size beside its own, as the captions of a row of tabs or the names of a list's entries are.
    /// Such a label wants room (a second line, a wider box) rather than a smaller size.
    /// </summary>
    private static string? BelowNeighbours(Label label)
    {
        var drawn = DrawnSize(label);
        if (label.ShownFontSize >= label.FontSize || label.Node.Parent is not { Parent: { } row } holder || float.IsNaN(drawn))
        {
            return null;
        }

        var largest = row.Children
            .Where(node => node != holder && node.ActiveInHierarchy && Vector2.Distance(node.Size, holder.Size) < 1)
            .Select(node => node.Find(label.Node.Name)?.Get<Label>())
            .Where(peer => peer is { IsLive: true, Text.Length: > 0 } && peer.FontSize == label.FontSize)
            .Select(peer => DrawnSize(peer!)).DefaultIfEmpty(0).Max();
        return drawn < largest * NeighbourShare
            ? $"shrinks to {drawn:0.#}, far below the {largest:0.#} of its like neighbours: give it room rather than shrink it"
            : null;
    }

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
        if (drawn < floor)
        {
            return $"is drawn at {drawn:0.#}, below the smallest size of its kind of text, {floor}";
        }

        return RoomInFrame(label) is ({ } frame, < FrameMargin and var room)
            ? $"comes within {room:0.#} of the inside of the outline of its frame \"{frame.Name}\", short of {FrameMargin}"
            : null;
    }

    /// <summary>
    /// How far the letters keep from the outline of the button, tag, pill or tile that they lie on, which is the nearest
    /// picture that holds them: a label on an icon or a cell belongs to that, and not to the card around it.
    /// </summary>
    private static (Node? Frame, float Room) RoomInFrame(Label label)
    {
        if (FrameUnder(label) is not ({ Sprite.Clearance: { } clearance, Sprite: { } sprite } frame, var area))
        {
            return (null, float.PositiveInfinity);
        }

        // A sprite with a border keeps its outline's width when it stretches; one without grows as a whole.
        var scale = sprite.Border == default ? area.Width / sprite.Size.X : 1;
        var corners =
            from ink in label.Ink
            from corner in new[] { ink.Min, ink.Max, new Vector2(ink.X, ink.YMax), new Vector2(ink.XMax, ink.Y) }
            select frame.Node.ToLocal(label.Node.ToWorld(corner.WithZ(0))).XY;
        return (frame.Node, corners.Select(corner => clearance.Depth(corner, area, scale)).DefaultIfEmpty(float.PositiveInfinity)
            .Min());
    }

    /// <summary>
    /// The picture that the label lies on, and where its sprite is drawn: an item's tile or a pill drawn before it under the
    /// same parent, as a tile is under the count or the time written over it, or else the nearest picture around it.
    /// </summary>
    private static (Image? Frame, Rect Area) FrameUnder(Label label)
    {
        if (SurfaceUnder(label) is { } tile)
        {
            return (tile, DrawnArea(tile));
        }

        if (label.Node.FindInParents<Image>() is not { } around)
        {
            return (null, default);
        }

        // A caption beside a picture, such as a name under an icon, is not in it.
        var area = DrawnArea(around);
        return area.Contains(around.Node.ToLocal(label.Node.Center).XY) ? (around, area) : (null, default);
    }

    /// <summary>
    /// The item's tile or the pill that the label is written over, as a title is over the pill across the top of a panel,
    /// unless another picture lies between them.
    /// </summary>
    internal static Image? SurfaceUnder(Label label)
    {
        for (var node = label.Node; node.Parent is { } parent && parent.Get<Image>() is null; node = parent)
        {
            var below = parent.Children.Take(node.SiblingIndex).Reverse()
                .Select(sibling => sibling.ActiveInHierarchy ? sibling.Get<Image>() : null)
                .FirstOrDefault(image => image?.Sprite is { } && DrawnArea(image).Contains(image.Node.ToLocal(label.Node.Center).XY));
            if (below != null)
            {
                return below.Sprite is { Clearance: not null } sprite && (Surfaces.IsItemFrame(sprite) || sprite == Surfaces.Pill)
                    ? below
                    : null;
            }
        }

        return null;
    }

    /// <summary>Where the image's sprite is drawn in its node, which a picture that keeps its shape may not fill.</summary>
    internal static Rect DrawnArea(Image image)
    {
        var area = image.Node.Rect;
        if (image.PreserveAspect && image.Sprite is { } sprite)
        {
            var fit = area.Size / sprite.Size;
            area = Rect.Around(area.Center, sprite.Size * MathF.Min(fit.X, fit.Y));
        }

        return area;
    }
}
