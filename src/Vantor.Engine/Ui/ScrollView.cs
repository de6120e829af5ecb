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

    public void StopMoving() => velocity = Vector2.Zero;

    /// <summary>Jumps so that a node inside the content is as near the middle of the viewport as the ends allow.</summary>
    public void Reveal(Node node)
    {
        Layout.Flush();
        StopMoving();
        MoveWithinBounds(Viewport.Rect.Center - Viewport.ToLocal(node.Center).XY);
    }

    bool IDragHandler.Accepts(Vector2 direction) => MathF.Abs(direction.X) > MathF.Abs(direction.Y) ? Horizontal : Vertical;

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        isDragged = true;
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

    private void MoveWithinBounds(Vector2 step)
    {
        Content.AnchoredPosition += step * Axes;
        Content.AnchoredPosition += Correction();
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
    /// The move that brings the content back to where it covers the viewport; short content rests at its pivot.
    /// </summary>
    private Vector2 Correction()
    {
        Layout.Flush();
        var view = Viewport.Rect;
        var size = Vector2.Max(Content.Size * Content.LocalScale.XY, view.Size);
        var min = Content.LocalPosition.XY - (Content.Pivot * size);
        var correction = (Vector2.Min(Vector2.Max(min, view.Max - size), view.Min) - min) * Axes;
        return correction.Length() < 0.01f ? Vector2.Zero : correction;
    }
}
