using static Vantor.Kit;

namespace Vantor;

/// <summary>The parts that both rooms are built from. Lengths are world units from the middle of the screen.</summary>
public static class RoomKit
{
    public const int FurnitureOrder = -50;

    private const int BackdropOrder = -100;
    private const int EffectOrder = 500;
    private const float CameraDistance = 10;

    /// <summary>A painted room that fills the screen, with a camera that shows nothing else.</summary>
    public static Node Room(string name, string backdrop, params IEnumerable<Node> children)
    {
        var room = Group(name, [WorldArt("", backdrop, BackdropOrder), .. children]);
        var camera = new Camera { Subject = room, Priority = 1, FlatHeight = Screen.ReferenceHeight / Sprite.UnitsPerWorldUnit };
        return room.With(Group("Camera").With(camera).At(0, 0, -CameraDistance));
    }

    /// <summary>Hearts that float up each time the effect is played.</summary>
    public static Node Hearts(string name, int count) => Group(name).With(new ParticleSystem
    {
        Sprite = SpriteAt("UI/Icon/heart"),
        SortingOrder = EffectOrder,
        PlaysOnEnable = false,
        Burst = count,
        Area = new Vector2(2.6f, 1.2f),
        Lifetime = (0.8f, 1.3f),
        Size = (0.45f, 0.85f),
        Direction = (50, 130),
        Speed = (2.5f, 5),
        Drag = 2,
        Rotation = (-20, 20),
        SizeOverLife = [(0, 0), (0.15f, 1.15f), (0.3f, 1)],
    });

    /// <summary>A flash of light and a ring of stars.</summary>
    public static Node Fanfare(string name) => Group(name, Flash()).With(new ParticleSystem
    {
        Sprite = SpriteAt("UI/Icon/star"),
        SortingOrder = EffectOrder,
        PlaysOnEnable = false,
        Burst = 16,
        EvenlySpaced = true,
        Lifetime = (0.8f, 1.1f),
        Size = (0.4f, 0.8f),
        Radius = 0.8f,
        Speed = (6, 9),
        Drag = 3,
        Spin = (-200, 200),
    });

    /// <summary>Specks of light that drift up through an area for as long as it is shown.</summary>
    public static Node Motes(string name, Vector2 area, float size) => Group(name).With(new ParticleSystem
    {
        Sprite = SpriteAt("Events/glint"),
        Loops = true,
        Rate = 3,
        Area = area,
        Lifetime = (1.6f, 2.6f),
        Size = (size / 2, size),
        Direction = (75, 105),
        Speed = (size / 2, size * 1.5f),
        SizeOverLife = [(0, 0), (0.4f, 1), (1, 0)],
    });

    private static Node Flash() => Group("").With(new ParticleSystem
    {
        Sprite = SpriteAt("Events/halo"),
        SortingOrder = FurnitureOrder - 1,
        PlaysOnEnable = false,
        Additive = true,
        Burst = 1,
        Lifetime = 0.7f,
        Size = 9,
        Spin = 60,
        SizeOverLife = [(0, 0.3f), (0.3f, 1)],
        AlphaOverLife = [(0.2f, 1), (1, 0)],
    });
}
