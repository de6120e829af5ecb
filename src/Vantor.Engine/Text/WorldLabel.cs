namespace Vantor.Engine;

/// <summary>A label in the world, centred on its node. Its font size is in sprite units, a hundred to a world unit.</summary>
public sealed class WorldLabel : Label
{
    protected internal override void Draw(Painter painter)
    {
        painter.Transform = Matrix4x4.CreateScale(1 / Sprite.UnitsPerWorldUnit) * painter.Transform;
        base.Draw(painter);
    }
}
