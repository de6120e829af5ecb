/*
 * Process runs on one input frame at a time: it updates the polled state, then passes the frame on
 * as a press, a release or a hold, and lastly the wheel. A press fixes the receiver, which gets
 * the pointer events until the release or until a drag takes over. Drag handlers are looked up
 * separately, from the pressed node upwards.
 */
namespace Vantor.Engine;

/// <summary>Turns each frame's raw input into presses, clicks, drags and wheel turns on the UI.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 12;

    private readonly List<IPointerHandler> handlers = [];
    private Node? receiver;
    private IDragHandler? dragged;
    private Vector2 pressPosition;
    private bool hasLeft;

    public Vector2 Position { get; private set; }
    public bool WentDown { get; private set; }
    public bool WentUp { get; private set; }
    public bool IsHeld { get; private set; }
    public Node? PressedNode { get; private set; }

    public void Process(InputQueue input)
    {
        var (position, down, wheel) = input.TakeFrame();
        // The movement must be taken before Position is overwritten on the next line.
        var pointer = new PointerEvent(position, position - Position);
        Position = position;
        // Only a change of state counts: a second press while held is ignored, and so is the
        // release that follows a Cancel. A null leaves IsHeld as it was.
        WentDown = down == true && !IsHeld;
        WentUp = down == false && IsHeld;
        IsHeld = down ?? IsHeld;

        if (WentDown)
        {
            Press(pointer);
        }
        else if (WentUp)
        {
            // After a drag has begun the receiver is null, so no click reaches a handler whatever
            // this answers.
            Release(pointer, clicked: IsOverReceiver());
        }
        else if (IsHeld)
        {
            Hold(pointer);
        }

        if (wheel != 0)
        {
            TurnWheel(wheel);
        }
    }

    /// <summary>Ends the press, if there is one, without a click.</summary>
    public void Cancel()
    {
        IsHeld = false;
        Release(new PointerEvent(Position), clicked: false);
    }

    private void Press(PointerEvent pointer)
    {
        PressedNode = Pointer.HitTest(pointer.Position);
        receiver = Pointer.ReceiverOf(PressedNode);
        (pressPosition, hasLeft) = (pointer.Position, false);
        Tell(static (handler, p) => handler.OnPointerDown(p), pointer);
    }

    private void Hold(PointerEvent pointer)
    {
        var travel = pointer.Position - pressPosition;
        // Travel is measured from the press, not from the last frame, so slow movement adds up:
        // (9, 9) is about 12.7 pixels and passes, (12, 0) does not. While no handler accepts, the
        // search is repeated each frame with the current direction.
        if (dragged == null && travel.Length() > DragThreshold && (dragged = FindDragHandler(travel)) != null)
        {
            // This must come before the receiver is cleared, or the pressed control would never
            // hear that its press ended.
            Tell(static (handler, p) => handler.OnPointerUp(p), pointer);
            receiver = null;
        }

        if (dragged is Component { IsLive: true })
        {
            dragged.OnDrag(pointer);
        }

        if (receiver != null && !hasLeft && !IsOverReceiver())
        {
            // The exit is told once per press, even if the pointer returns and leaves again; a
            // release back over the receiver still clicks.
            hasLeft = true;
            Tell(static (handler, p) => handler.OnPointerExit(p), pointer);
        }
    }

    private void Release(PointerEvent pointer, bool clicked)
    {
        dragged?.OnDragEnd();
        Tell(static (handler, p) => handler.OnPointerUp(p), pointer);
        if (clicked)
        {
            Tell(static (handler, p) => handler.OnPointerClick(p), pointer);
        }

        (receiver, dragged) = (null, null);
    }

    private void TurnWheel(float notches)
    {
        var node = Pointer.HitTest(Position);
        // A node without a live handler yields null, which also differs from true, so the climb
        // goes on until a handler uses the turn or the root is passed.
        while (node != null && DragHandlerOf(node)?.OnWheel(notches) != true)
        {
            node = node.Parent;
        }
    }

    private static IDragHandler? DragHandlerOf(Node node) =>
        node.Get<IDragHandler>() is Component { IsLive: true } and IDragHandler handler ? handler : null;

    /// <summary>
    /// Receivers are compared rather than hit nodes, so sliding between two children of one button
    /// does not count as leaving it.
    /// </summary>
    private bool IsOverReceiver() => Pointer.ReceiverOf(Pointer.HitTest(Position)) == receiver;

    private IDragHandler? FindDragHandler(Vector2 direction)
    {
        for (var node = PressedNode; node != null; node = node.Parent)
        {
            if (DragHandlerOf(node) is { } handler && handler.Accepts(direction))
            {
                return handler;
            }
        }

        return null;
    }

    private void Tell(Action<IPointerHandler, PointerEvent> call, PointerEvent pointer)
    {
        // A handler may add or remove components of its node.
        handlers.Clear();
        handlers.AddRange(receiver?.Components.OfType<IPointerHandler>() ?? []);
        foreach (var handler in handlers)
        {
            // Checked just before each call, since an earlier handler may have disabled a later
            // one in the copied list.
            if (handler is Component { IsLive: true })
            {
                call(handler, pointer);
            }
        }
    }
}
