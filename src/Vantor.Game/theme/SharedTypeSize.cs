namespace Vantor;

/// <summary>
/// Draws the captions of the like buttons below its node at one size, and the titles that the like entries of a list have
/// at the same place: the largest size at which all of them fit. Buttons or entries are alike when they are as large as
/// each other; copies of one button, such as the cells of a list, match their texts by their places in them. Entries that
/// code adds later join when they come.
/// </summary>
public sealed class SharedTypeSize : Component
{
    private readonly List<TypeGroup> groups = [];
    private readonly List<Node> known = [];

    protected override void OnEnabled() => Regroup();

    protected override void OnFrame()
    {
        if (!Node.Children.SequenceEqual(known))
        {
            Regroup();
        }
    }

    private void Regroup()
    {
        foreach (var member in groups.SelectMany(group => group.Members.ToList()))
        {
            member.Group = null;
        }

        groups.Clear();
        known.Clear();
        known.AddRange(Node.Children);
        foreach (var likes in known.GroupBy(child => (Round(child.Size), child.Get<Button>() != null)).Where(l => l.Count() > 1))
        {
            IEnumerable<IEnumerable<Label>> sets = likes.Key.Item2 && likes.Select(like => like.Name).Distinct().Count() > 1
                ? [likes.SelectMany(Caption)]
                : from like in likes
                  from label in Texts(like).Where(label => likes.Key.Item2 || label.FontSize >= TypeSize.Button)
                  group label by label.Node.Path[like.Path.Length..];
            foreach (var set in sets)
            {
                var group = new TypeGroup();
                groups.Add(group);
                foreach (var label in set)
                {
                    label.Group = group;
                }
            }
        }
    }

    /// <summary>What a button says: its largest texts, but for the figures on its icons.</summary>
    private static IEnumerable<Label> Caption(Node button)
    {
        var texts = Texts(button).ToList();
        return texts.Where(label => label.FontSize == texts.Max(text => text.FontSize));
    }

    private static IEnumerable<Label> Texts(Node node) =>
        node.FindAllInChildren<Label>(includeInactive: true).Where(label => label.Node.Get<IconFigure>() == null);

    private static (int, int) Round(Vector2 size) => ((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
}
