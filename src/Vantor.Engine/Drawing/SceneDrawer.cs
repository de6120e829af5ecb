/*
 * Picks one camera, gathers the visuals under its subject or the scene's root into a flat list,
 * then sorts and draws that list; after it, each canvas is drawn by recursion. World visuals need
 * the sort because sorting order and depth outrank the hierarchy, while the UI simply follows the
 * tree, parents before children. Both paths share one painter, whose transforms and tint are set
 * anew for each world item or UI node before its visuals draw.
 */
namespace Vantor.Engine;

/// <summary>Walks the scene into a draw list: the world through its camera, then the canvases.</summary>
internal sealed class SceneDrawer
{
    private static readonly Color PressedTint = new(0.85f, 0.85f, 0.85f);

    private readonly Painter painter = new();
    private readonly List<WorldItem> items = [];

    public List<Camera> Cameras { get; } = [];

    /// <summary>The live outermost canvases, in drawing order.</summary>
    public List<Canvas> Canvases { get; } = [];

    public void Draw(DrawList list)
    {
        Layout.Flush();
        painter.Begin(list);
        var camera = FrontCamera();
        list.Background = camera?.Background ?? Color.Black;
        if (camera != null)
        {
            DrawWorld(camera);
        }

        // The left matrix applies first, so a point is scaled and then moved, which puts the UI's
        // origin mid-screen. At 2 pixels per unit on a 1920 by 1080 screen, (100, 50) lands on
        // (1160, 640).
        var toScreen = Matrix4x4.CreateScale(Screen.PixelsPerUiUnit) * Matrix4x4.CreateTranslation((Screen.Size / 2).WithZ(0));
        foreach (var canvas in Canvases)
        {
            DrawUi(canvas.Node, toScreen, Color.White);
        }
    }

    /// <summary>
    /// Of equal cameras without a subject the first in the list stays; of equal ones with a subject
    /// the last wins. Null leaves the world undrawn.
    /// </summary>
    private Camera? FrontCamera()
    {
        Camera? front = null;
        foreach (var camera in Cameras)
        {
            // Among equals, a camera with a subject of its own comes before the general view.
            if (camera.Draws && (front == null || camera.Priority > front.Priority
                || (camera.Priority == front.Priority && camera.Subject != null)))
            {
                front = camera;
            }
        }

        return front;
    }

    private void DrawWorld(Camera camera)
    {
        var toScreen = painter.WorldTransform = camera.ScreenMatrix;
        items.Clear();
        Collect(camera.Subject ?? Scene.Root, camera, 1);
        // Swapping a and b for depth alone makes it descend: within one sorting order, depth 5 is
        // drawn before depth 2. List.Sort is not stable, so the index settles ties in hierarchy
        // order.
        items.Sort(
            static (a, b) => (a.Visual.SortingOrder, b.Depth, a.Index).CompareTo((b.Visual.SortingOrder, a.Depth, b.Index)));
        foreach (var (visual, opacity, _, _) in items)
        {
            var node = visual.Node;
            var pose = node.WorldMatrix;
            if (visual.Billboard)
            {
                var roll = Matrix4x4.CreateRotationZ(float.DegreesToRadians(node.LocalEuler.Z));
                // The camera's rotation replaces the node's own, of which only the local z roll
                // survives. The translation is set last, so none of these factors moves the node.
                pose = Matrix4x4.CreateScale(node.WorldScale) * roll * Matrix4x4.CreateFromQuaternion(camera.Node.Rotation);
                pose.Translation = node.Position;
            }

            painter.Transform = pose * toScreen;
            painter.Tint = Color.White.WithAlpha(opacity);
            visual.Draw(painter);
        }
    }

    private void Collect(Node node, Camera camera, float opacity)
    {
        // Returning here drops the whole subtree: canvases are left to DrawUi, and another
        // camera's subject stays out of this view.
        if (!node.ActiveInHierarchy || node.Get<Canvas>() != null || IsClaimedByAnother(node, camera))
        {
            return;
        }

        // Nested groups multiply, so 0.5 inside 0.5 gives 0.25; the parameter is a copy, so
        // siblings are unaffected.
        opacity *= node.Get<FadeGroup>()?.Alpha ?? 1;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Visual { IsLive: true } visual)
            {
                // Depth is the distance along the ground, so that the parts of one upright figure keep their order
                // under a camera that looks down; rounding keeps float noise out of it.
                var depth = MathF.Round(node.Position.Z, 3);
                items.Add(new WorldItem(visual, opacity, depth, items.Count));
            }
        }

        for (var i = 0; i < node.ChildCount; i++)
        {
            Collect(node.Children[i], camera, opacity);
        }
    }

    private bool IsClaimedByAnother(Node node, Camera camera)
    {
        foreach (var other in Cameras)
        {
            if (other != camera && other.Subject == node)
            {
                return true;
            }
        }

        return false;
    }

    private void DrawUi(Node node, Matrix4x4 toScreen, Color tint)
    {
        tint = tint.WithAlpha(tint.A * (node.Get<FadeGroup>()?.Alpha ?? 1));
        if (node.Get<Button>() is { LooksPressed: true } button)
        {
            // The changed matrix and tint are passed down, so the button's children shrink about
            // its centre and darken with it.
            toScreen = Matrix4x4.CreateScale(button.PressedScale, node.Center) * toScreen;
            tint *= PressedTint;
        }

        var clipDepth = painter.ClipDepth;
        painter.WorldTransform = toScreen;
        painter.Transform = node.WorldMatrix * toScreen;
        painter.Tint = tint;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Visual { IsLive: true } visual)
            {
                visual.Draw(painter);
            }
        }

        // Pushed after the node's own visuals, the clip bounds only its descendants; the depth
        // noted above lets it be undone before the next sibling.
        if (node.Get<Mask>() is { IsLive: true } mask)
        {
            painter.PushClip(node.Rect, mask.CornerRadius);
        }

        for (var i = 0; i < node.ChildCount; i++)
        {
            if (node.Children[i].Active)
            {
                DrawUi(node.Children[i], toScreen, tint);
            }
        }

        painter.PopClipsTo(clipDepth);
    }

    private readonly record struct WorldItem(Visual Visual, float Opacity, float Depth, int Index);
}
