namespace Vantor.Engine;

/// <summary>
/// Places children from left to right across its whole width, as tabs or a pair of buttons: each gets an equal share, but
/// one whose text needs more on one line takes that, and the others share what is left. Where all of them need more than
/// there is, each gets a share in proportion to its need, so that their texts shrink alike. What a child needs is the
/// widest of its labels, active or not, at full size, and the room around it; so a label must stretch with its child.
/// The row is arranged again when a text in it, or the language, changes.
/// </summary>
public sealed class SharedRowLayout : LayoutGroup
{
    private readonly List<Label> labels = [];
    private readonly List<string> texts = [];
    private float[] needs = [];
    private string? language;

    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>The widths that the children take out of <paramref name="room"/>, for their needs.</summary>
    internal static void Share(ReadOnlySpan<float> needs, float room, Span<float> widths)
    {
        widths.Clear();
        var total = 0f;
        foreach (var need in needs)
        {
            total += need;
        }

        if (total >= room)
        {
            for (var i = 0; i < needs.Length; i++)
            {
                widths[i] = total > 0 ? room * needs[i] / total : room / needs.Length;
            }

            return;
        }

        // Those that need more than an equal share of what the rest leave take what they need, until no more do. As the
        // needs add up to less than the room, one at least is always left to share the rest.
        var (share, taken, takers) = (room / needs.Length, 0f, 0);
        for (var grew = true; grew; share = (room - taken) / (needs.Length - takers))
        {
            grew = false;
            for (var i = 0; i < needs.Length; i++)
            {
                if (widths[i] == 0 && needs[i] > share)
                {
                    (widths[i], taken, takers, grew) = (needs[i], taken + needs[i], takers + 1, true);
                }
            }
        }

        for (var i = 0; i < needs.Length; i++)
        {
            widths[i] = widths[i] == 0 ? share : widths[i];
        }
    }

    protected override void OnFrame()
    {
        if (language != Fonts.Language || labels.Count != texts.Count)
        {
            Layout.Invalidate(Node);
            return;
        }

        for (var i = 0; i < labels.Count; i++)
        {
            if (!ReferenceEquals(labels[i].Text, texts[i]))
            {
                Layout.Invalidate(Node);
                return;
            }
        }
    }

    private protected override Vector2 Measure(List<Node> children)
    {
        Need(children);
        var size = new Vector2(Spacing * Math.Max(children.Count - 1, 0), 0);
        for (var i = 0; i < children.Count; i++)
        {
            size = new Vector2(size.X + needs[i], Math.Max(size.Y, children[i].Size.Y));
        }

        return size;
    }

    private protected override void Arrange(List<Node> children)
    {
        if (children.Count == 0)
        {
            return;
        }

        Need(children);
        Span<float> widths = stackalloc float[children.Count];
        Share(needs.AsSpan(0, children.Count), InnerSize.X - (Spacing * (children.Count - 1)), widths);
        var x = 0f;
        for (var i = 0; i < children.Count; i++)
        {
            var size = new Vector2(widths[i], children[i].Size.Y);
            Place(children[i], new Vector2(x, (InnerSize.Y - size.Y) * Slack.Y), size);
            x += widths[i] + Spacing;
        }
    }

    /// <summary>Measures each child's labels, and remembers their texts to notice when they change.</summary>
    private void Need(List<Node> children)
    {
        (language, needs) = (Fonts.Language, needs.Length >= children.Count ? needs : new float[children.Count]);
        labels.Clear();
        texts.Clear();
        for (var i = 0; i < children.Count; i++)
        {
            var first = labels.Count;
            children[i].FindAllInChildren(labels, includeInactive: true);
            needs[i] = 0;
            for (var j = first; j < labels.Count; j++)
            {
                var label = labels[j];
                texts.Add(label.Text);
                needs[i] = Math.Max(needs[i], label.Measure(float.MaxValue).X + children[i].Size.X - label.Node.Size.X);
            }
        }
    }
}
