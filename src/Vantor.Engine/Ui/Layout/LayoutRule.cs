namespace Vantor.Engine;

/// <summary>A component that <see cref="Layout"/> applies to its node.</summary>
public abstract class LayoutRule : Component
{
    internal override void AttachTo(Node node)
    {
        base.AttachTo(node);
        Layout.Invalidate(node);
    }

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Layout.Invalidate(Node);
    }
}
