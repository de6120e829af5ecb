namespace Vantor.Engine;

/// <summary>
/// Moves <see cref="Content"/> within its parent, the viewport, by drag and wheel, with inertia and spring-back.
/// </summary>
public sealed class ScrollView : Component, IDragHandler
{
    private const float UnitsPerNotch = 110;

    /// <summary>The share of a fling's speed that is lost per second, as a rate of decay.</summary>
    private const float Friction = 2.5f;

    private const float SpringRate = 14;
    private const float OverscrollResistance = 0.35f;
    private const float RestSpeed = 4;

    private Vector2 velocity;
    private Vector2 reportedPosition;
    private Vector2 reportedSize;
    private bool isDragged;

    /// <summary>Raised with the content's anchored position in any frame in which it moved or changed its size.</summary>
    public event Action<Vector2>? Moved;

    public Node Content { get; set; } = null!;
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    public Node Viewport => Content.Parent!;

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>Whether the player has moved the content, by drag or wheel, since the game last placed it.</summary>
    public bool MovedByPlayer { get; private set; }

    /// <summary>Stops the content where it is, for the game to place it.</summary>
    public void StopMoving() => (velocity, MovedByPlayer) = (Vector2.Zero, false);

    /// <summary>
    /// Jumps so that a node inside the content is as near the middle of the viewport as the ends and the rows allow.
    /// </summary>
    public void Reveal(Node node)
    {
        StopMoving();
        Content.AnchoredPosition = RestFor(node);
    }

    /// <summary>
    /// Where the content comes to rest for a jump that brings a node to the middle of the viewport: see
    /// <see cref="RestNear"/>. The node is shown whole wherever it fits.
    /// </summary>
    public Vector2 RestFor(Node node)
    {
        Layout.Flush();
        return RestNear(Content.AnchoredPosition + Viewport.Rect.Center - Viewport.ToLocal(node.Center).XY, node);
    }

    /// <summary>
    /// Where the content comes to rest for a jump to an anchored position: the nearest place within the ends at which an
    /// upright list's edges run between its rows, or else its top edge does, so that a jump shows whole rows and the title
    /// of what it jumps to. With <paramref name="shown"/>, only places that show that node whole count, where it fits.
    /// </summary>
    public Vector2 RestNear(Vector2 position, Node? shown = null)
    {
        Layout.Flush();
        var wanted = Bounded(position);
        if (!Vertical || Horizontal)
        {
            return wanted;
        }

        var view = Viewport.Rect;
        var nodes = Rows().ToArray();
        var rows = new ListRows.Extent[nodes.Length];
        for (var i = 0; i < nodes.Length; i++)
        {
            rows[i] = ListRows.Span(Viewport, nodes[i]);
        }

        var target = shown is null ? default : ListRows.Span(Viewport, shown);
        var shift = wanted.Y - Content.AnchoredPosition.Y;
        var gaps = ListRows.Gaps(rows);

        // The wanted place, then each place at which an edge runs at a gap's bottom, middle or top, then the ends; of those
        // that show the node, the first that cuts no row, or else cuts none at the top, nearest the wanted place.
        var (best, found, bestCut, bestTopCut, bestDistance) = (wanted, false, true, true, float.PositiveInfinity);
        Consider(wanted);
        foreach (var edge in (float[])[view.Y, view.YMax])
        {
            foreach (var gap in gaps)
            {
                foreach (var point in (float[])[gap.Low, (gap.Low + gap.High) / 2, gap.High])
                {
                    Consider(Bounded(wanted with { Y = wanted.Y + edge - (point + shift) }));
                }
            }
        }

        foreach (var end in (float[])[-1, 1])
        {
            Consider(Bounded(wanted with { Y = end * (Content.Size.Y + view.Height + 1) }));
        }

        return best;

        void Consider(Vector2 place)
        {
            var moved = place.Y - Content.AnchoredPosition.Y;
            if (shown is not null && target.Length <= view.Height
                && (target.Low + moved < view.Y - ListRows.Slack || target.High + moved > view.YMax + ListRows.Slack))
            {
                return;
            }

            var topCut = ListRows.Cuts(rows, view.YMax - moved);
            var cut = topCut || ListRows.Cuts(rows, view.Y - moved);
            var distance = MathF.Abs(place.Y - wanted.Y);
            var better = cut != bestCut ? !cut : topCut != bestTopCut ? !topCut : distance < bestDistance;
            if (!found || better)
            {
                (best, found, bestCut, bestTopCut, bestDistance) = (place, true, cut, topCut, distance);
            }
        }
    }

    /// <summary>The entries of the content, and those of the columns, rows and grids in it: what the list shows in rows.</summary>
    public IEnumerable<Node> Rows() => ListRows.Of(Content);

    bool IDragHandler.Accepts(Vector2 direction) => MathF.Abs(direction.X) > MathF.Abs(direction.Y) ? Horizontal : Vertical;

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        (isDragged, MovedByPlayer) = (true, true);
        var step = (pointer.In(Viewport) - new PointerEvent(pointer.Position - pointer.Delta).In(Viewport)) * Axes;
        if (Vector2.Dot(step, Correction()) < 0)
        {
            step *= OverscrollResistance;
        }

        Content.AnchoredPosition += step;
        velocity = Vector2.Lerp(velocity, step / MathF.Max(Clock.UnscaledDeltaTime, 0.001f), 0.4f);
    }

    void IDragHandler.OnDragEnd() => isDragged = false;

    bool IDragHandler.OnWheel(float notches)
    {
        // A sideways list inside an upright one leaves the wheel to the outer list.
        if (!Vertical && Node.Parent?.FindInParents<ScrollView>() != null)
        {
            return false;
        }

        StopMoving();
        MoveWithinBounds((Vertical ? -Vector2.UnitY : Vector2.UnitX) * notches * UnitsPerNotch);
        MovedByPlayer = true;
        return true;
    }

    protected override void OnDisabled() => (isDragged, velocity) = (false, Vector2.Zero);

    protected override void OnAnimate()
    {
        if (!isDragged)
        {
            Coast(Clock.UnscaledDeltaTime);
        }

        if (Content.AnchoredPosition != reportedPosition || Content.Size != reportedSize)
        {
            Layout.Flush();
            (reportedPosition, reportedSize) = (Content.AnchoredPosition, Content.Size);
            Moved?.Invoke(reportedPosition);
        }
    }

    private void MoveWithinBounds(Vector2 step) => Content.AnchoredPosition = Bounded(Content.AnchoredPosition + (step * Axes));

    /// <summary>The anchored position nearest to one, along the list's axes, at which the content covers the viewport.</summary>
    private Vector2 Bounded(Vector2 position)
    {
        var shift = (position - Content.AnchoredPosition) * Axes;
        return Content.AnchoredPosition + shift + Correction(shift);
    }

    private void Coast(float seconds)
    {
        var correction = Correction();
        var isOutside = correction != Vector2.Zero;
        velocity = velocity.Length() < RestSpeed
            ? Vector2.Zero
            : velocity * MathF.Exp(-seconds * (isOutside ? 2 * SpringRate : Friction));
        var pull = correction.Length() < 0.5f ? 1 : 1 - MathF.Exp(-seconds * SpringRate);
        Content.AnchoredPosition += (velocity * seconds) + (correction * pull);
    }

    /// <summary>
    /// The move that brings the content, shifted so, back to where it covers the viewport; short content rests at its pivot.
    /// </summary>
    private Vector2 Correction(Vector2 shift = default)
    {
        Layout.Flush();
        var view = Viewport.Rect;
        var size = Vector2.Max(Content.Size * Content.LocalScale.XY, view.Size);
        var min = Content.LocalPosition.XY + shift - (Content.Pivot * size);
        var correction = (Vector2.Min(Vector2.Max(min, view.Max - size), view.Min) - min) * Axes;
        return correction.Length() < 0.01f ? Vector2.Zero : correction;
    }
}
