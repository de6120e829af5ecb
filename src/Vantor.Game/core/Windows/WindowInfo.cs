namespace Vantor;

/// <summary>How a window is layered, grouped and animated. <see cref="WindowTable"/> holds every window's values.</summary>
public sealed class WindowInfo : Component
{
    public WindowType windowType;
    public OpenAnimType openAnimType;
    public OpenAnimType closeAnimType;
    public float animTime = 0.3f;

    /// <summary>Whether a tap outside the window's content closes it.</summary>
    public bool closeOnEmpty;

    /// <summary>Whether what lies beneath the window is dimmed and out of reach.</summary>
    public bool mask;

    /// <summary>Where a <see cref="OpenAnimType.Position"/> opening starts and such a closing ends.</summary>
    public Vector3 defaultPos;

    public Vector3 openPos;

    /// <summary>One of <see cref="WindowGroup"/>.</summary>
    public int group;
}
