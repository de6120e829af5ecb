namespace Vantor.Playtest;

/// <summary>
/// Finds like things side by side whose texts are drawn at different sizes: the captions of a row of like buttons, and
/// the titles of the like entries of a list.
/// </summary>
public static class RowCheck
{
    /// <summary>How far two sizes may differ, for rounding.</summary>
    private const float Slack = 1;

    public static IEnumerable<string> Problems() =>
        from parent in Parents()
        from likes in LikeChildren(parent)
        from texts in Compared(likes)
        let sizes = texts.Select(label => (Label: label, Size: DrawnSize(label))).ToList()
        where sizes.Max(text => text.Size) - sizes.Min(text => text.Size) > Slack
        let smallest = sizes.MinBy(text => text.Size)
        let largest = sizes.MaxBy(text => text.Size)
        select $"\"{smallest.Label.Text}\" in {smallest.Label.Node} is drawn at {smallest.Size:0.#}, and "
            + $"\"{largest.Label.Text}\" beside it at {largest.Size:0.#}";

    private static IEnumerable<Node> Parents() => Scene.Root.FindAllInChildren<Label>()
        .Where(label => label.IsLive)
        .SelectMany(label => Ancestors(label.Node))
        .Distinct();

    /// <summary>
    /// The shown children of equal size that are buttons, or that their parent lays out: each set with more than one.
    /// </summary>
    private static IEnumerable<List<Node>> LikeChildren(Node parent) =>
        from child in parent.Children
        where child.ActiveInHierarchy && (child.Get<Button>() != null || parent.Get<LayoutGroup>() != null)
        group child by (Round(child.Size), child.Get<Button>() != null) into likes
        where likes.Count() > 1
        select likes.ToList();

    /// <summary>
    /// The caption of each button, or the texts of each entry that have the same place in it: the titles of an entry, and
    /// all the texts of a button's copies, such as the cells of a list.
    /// </summary>
    private static IEnumerable<List<Label>> Compared(List<Node> likes)
    {
        var buttons = likes[0].Get<Button>() != null;
        if (buttons && likes.Select(like => like.Name).Distinct().Count() > 1)
        {
            var captions = likes.Select(Caption).OfType<Label>().ToList();
            return captions.Count > 1 ? [captions] : [];
        }

        return from like in likes
               from label in Shown(like)
               where buttons || label.FontSize >= TypeSize.Button
               group label by RelativePath(like, label.Node) into same
               where same.Count() > 1
               select same.ToList();
    }

    /// <summary>A button's largest text, which is what it says, but for the figures on its icons.</summary>
    private static Label? Caption(Node button) => Shown(button).MaxBy(label => label.FontSize);

    private static IEnumerable<Label> Shown(Node node) => node.FindAllInChildren<Label>()
        .Where(label => label.IsLive && label.Text.Length > 0 && label.Node.Get<IconFigure>() == null);

    private static float DrawnSize(Label label) =>
        label.ShownFontSize * label.Node.WorldScale.Y / (label.Node.FindInParents<Canvas>()?.Node.WorldScale.Y ?? 1);

    private static string RelativePath(Node top, Node node) => node.Path[top.Path.Length..];

    private static (int, int) Round(Vector2 size) => ((int)MathF.Round(size.X), (int)MathF.Round(size.Y));

    private static IEnumerable<Node> Ancestors(Node node)
    {
        for (var parent = node.Parent; parent != null; parent = parent.Parent)
        {
            yield return parent;
        }
    }
}
