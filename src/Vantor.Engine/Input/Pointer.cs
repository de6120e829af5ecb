namespace Vantor.Engine;

/// <summary>The mouse or finger, for code that polls it. Controls get their events alongside.</summary>
public static class Pointer
{
    /// <summary>In screen pixels from the bottom left.</summary>
    public static Vector2 Position => Router.Position;

    public static bool WentDown => Router.WentDown;
    public static bool IsHeld => Router.IsHeld;
    public static bool WentUp => Router.WentUp;

    /// <summary>The UI node that the present or the last press landed on, as things were before it was handled.</summary>
    public static Node? PressedNode => Router.PressedNode;

    private static PointerRouter Router => PerGame<PointerRouter>.Value;

    /// <summary>The top-most UI node that takes presses at a screen point.</summary>
    public static Node? HitTest(Vector2 point)
    {
        var canvases = PerGame<SceneDrawer>.Value.Canvases;
        Node? hit = null;
        for (var i = canvases.Count - 1; hit == null && i >= 0; i--)
        {
            hit = HitTest(canvases[i].Node, point);
        }

        return hit;
    }

    /// <summary>The same, within one subtree.</summary>
    public static Node? HitTest(Node root, Vector2 point) => Hit(root, Screen.ToUi(point));

    /// <summary>The node whose handlers a press on <paramref name="hit"/> bubbles up to.</summary>
    public static Node? ReceiverOf(Node? hit) => hit == null || Has<IPointerHandler>(hit) ? hit : ReceiverOf(hit.Parent);

    private static Node? Hit(Node node, Vector3 point)
    {
        if (!node.ActiveInHierarchy || node.Get<FadeGroup>() is { CatchesPointer: false }
            || (node.Get<Mask>() is { IsLive: true } && !node.Covers(point)))
        {
            return null;
        }

        for (var i = node.ChildCount - 1; i >= 0; i--)
        {
            if (Hit(node.Children[i], point) is { } hit)
            {
                return hit;
            }
        }

        var catches = node.Get<Graphic>() is { IsLive: true, CatchesPointer: true }
            || Has<IPointerHandler>(node) || Has<IDragHandler>(node);
        return catches && node.Covers(point) ? node : null;
    }

    private static bool Has<T>(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i].IsLive && node.Components[i] is T)
            {
                return true;
            }
        }

        return false;
    }
}
