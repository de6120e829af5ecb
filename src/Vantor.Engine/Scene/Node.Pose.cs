namespace Vantor.Engine;

// x points right, y up and z away from the viewer. A node's rectangle hangs between two anchors, given as fractions of
// its parent's rectangle; a node of the world has an empty rectangle, so its anchored and local positions are the same.
public sealed partial class Node
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector3 offset;
    private Vector3 scale = Vector3.One;
    private Vector3 euler;
    private Quaternion rotation = Quaternion.Identity;
    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pivot = Middle;
    private Vector2 sizeDelta;
    private Vector2 size;
    private Matrix4x4 world;
    private bool worldIsStale = true;

    public Vector3 LocalPosition
    {
        get => offset + AnchorPoint.WithZ(0);
        set => SetPose(ref offset, value - AnchorPoint.WithZ(0));
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => offset.XY;
        set => SetPose(ref offset, value.WithZ(offset.Z));
    }

    public Vector3 LocalScale
    {
        get => scale;
        set => SetPose(ref scale, value);
    }

    /// <summary>The local rotation in degrees; it reads back as it was set.</summary>
    public Vector3 LocalEuler
    {
        get => euler;
        set
        {
            rotation = Angles.ToRotation(value);
            SetPose(ref euler, value);
        }
    }

    public Quaternion LocalRotation
    {
        get => rotation;
        set
        {
            if (rotation != value)
            {
                rotation = value;
                euler = Angles.ToEuler(value);
                InvalidateWorld();
            }
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent == null ? rotation : Parent.Rotation * rotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => Angles.ToEuler(Rotation);
        set => Rotation = Angles.ToRotation(value);
    }

    public Vector3 WorldScale => Parent == null ? scale : Parent.WorldScale * scale;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => SetRect(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => SetRect(ref anchorMax, value);
    }

    /// <summary>The point of the rectangle, as fractions of it, that the position names and that it turns about.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => SetRect(ref pivot, value);
    }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => SetRect(ref sizeDelta, value);
    }

    public Vector2 Size
    {
        get => size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Rect => new(-pivot * size, size);

    /// <summary>The world position of the middle of the rectangle.</summary>
    public Vector3 Center => ToWorld(Rect.Center.WithZ(0));

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (worldIsStale)
            {
                var local = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
                local.Translation = LocalPosition;
                world = Parent == null ? local : local * Parent.WorldMatrix;
                worldIsStale = false;
            }

            return world;
        }
    }

    internal bool LayoutIsQueued { get; set; }

    private Vector2 AnchorSpan => Parent == null ? Vector2.Zero : Parent.size * (anchorMax - anchorMin);

    private Vector2 AnchorPoint =>
        Parent == null ? Vector2.Zero : Parent.size * (anchorMin + ((anchorMax - anchorMin) * pivot) - Parent.pivot);

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>A world point in this node's space; the origin while the node is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 point) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(point, inverse) : Vector3.Zero;

    /// <summary>Whether a world point lies over the rectangle.</summary>
    public bool Covers(Vector3 point) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) && Rect.Contains(Vector3.Transform(point, inverse).XY);

    internal void CopyPoseFrom(Node source)
    {
        (offset, scale, euler, rotation) = (source.offset, source.scale, source.euler, source.rotation);
        (anchorMin, anchorMax, pivot, sizeDelta) = (source.anchorMin, source.anchorMax, source.pivot, source.sizeDelta);
        RefreshRect();
    }

    private void SetWorldPose(in Matrix4x4 pose)
    {
        if (!Matrix4x4.Invert(Parent!.WorldMatrix, out var toParent))
        {
            return;
        }

        var local = pose * toParent;
        LocalPosition = local.Translation;
        if (Matrix4x4.Decompose(local, out var localScale, out var localRotation, out _))
        {
            LocalScale = localScale;
            LocalRotation = localRotation;
        }
    }

    private void SetPose(ref Vector3 field, Vector3 value)
    {
        if (field != value)
        {
            field = value;
            InvalidateWorld();
        }
    }

    private void SetRect(ref Vector2 field, Vector2 value)
    {
        if (field != value)
        {
            field = value;
            RefreshRect();
        }
    }

    private void RefreshRect()
    {
        InvalidateWorld();
        var newSize = AnchorSpan + sizeDelta;
        if (newSize == size)
        {
            return;
        }

        size = newSize;
        Layout.Invalidate(this);
        Layout.Invalidate(Parent);
        foreach (var child in children)
        {
            child.RefreshRect();
        }
    }

    private void InvalidateWorld()
    {
        if (worldIsStale)
        {
            return;
        }

        worldIsStale = true;
        foreach (var child in children)
        {
            child.InvalidateWorld();
        }
    }
}
