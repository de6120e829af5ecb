using static Vantor.Kit;

namespace Vantor_Fight;

/// <summary>
/// The battle scene and the measures that its effects are placed by. The hero and the front enemy stand in the plane
/// z = 0, where one world unit is a hundred units of the screen; the rest of the ring lies behind it.
/// </summary>
public static class Field
{
    // Enemies take the orders from 5 to 17, by their place on the ring.
    public const int GroundOrder = 2;
    public const int BackdropOrder = 4;
    public const int RearEffectOrder = 12;
    public const int HeroOrder = 20;
    public const int EffectOrder = 30;
    public const int NumberOrder = 50;
    private const int MapOrder = 0;
    private const int WarningOrder = 40;

    private const float CameraDistance = 10;
    private const float ScreenHeight = 13.34f;
    private const float RingScale = 1.15f;

    public static readonly Vector2 HeroFeet = new(0, -3.32f);
    public static readonly Vector2 Hero = HeroFeet + new Vector2(0, 1.1f);

    /// <summary>The middle of the front enemy.</summary>
    public static readonly Vector2 Foe = new(0, 0.85f);

    /// <summary>Where the middles of a full ring's enemies are seen: front, right, left.</summary>
    public static readonly IReadOnlyList<Vector2> Foes = [Foe, new(1.55f, 2.3f), new(-1.55f, 2.3f)];

    /// <summary>The middle of the whole group.</summary>
    public static readonly Vector2 Crowd = new(0, 1.55f);

    /// <summary>The point of the plane z = 0 that covers a world point on the screen.</summary>
    public static Vector2 Flatten(Vector3 point) => point.XY * CameraDistance / (CameraDistance + point.Z);

    /// <summary>The world point at a depth that a point of the plane z = 0 covers.</summary>
    public static Vector3 Unflatten(Vector2 point, float z) => new(point * (CameraDistance + z) / CameraDistance, z);

    [Template("Scene/Main Camera")]
    private static Node MainCamera() => Group("Main Camera").At(0, 0, -CameraDistance).With(new Camera
    {
        FieldOfView = float.RadiansToDegrees(2 * MathF.Atan(ScreenHeight / 2 / CameraDistance)),
        Background = Palette.Trough,
    });

    [Template("Scene/FightCtrl")]
    private static Node Scene() => Group("FightCtrl",
        Group("BG", WorldArt("bg_2", "Map/1001", MapOrder), Motes(), Warning().Hidden()),
        Group("CatchPoint").At(0, -0.6f),
        Group("PlayerCtrl", Fighter("Player", 1.1f).At(HeroFeet.X, HeroFeet.Y)),
        Group("EnemyCtrl", Group("Root", Group("Enemys",
            Group("ShadowBG", WorldArt("", "Fx/target", GroundOrder).Pulsing(0.05f, 1.2f)).At(0, -0.2f),
            Group("RotRoot", Fighter("view", 0.95f, WorldArt("mask", null, GroundOrder).Set<SpriteRenderer>(Shade)).Hidden()))
            .Scaled(RingScale).At(0, -2.25f)).At(0, 2.25f))).With(new FightCtrl());

    private static Node Warning() => WorldArt("mask", "Fx/warning", WarningOrder,
        WorldArt("", "UI/Window/bossIcon", WarningOrder + 1).Scaled(0.36f).At(0, 0.72f)).Scaled(5);

    /// <summary>Specks that drift in the air, so that the field is never still.</summary>
    private static Node Motes() => Group("motes").At(0, 0.5f).With(new ParticleSystem
    {
        Sprite = SpriteAt("Fx/sparkle"),
        Color = Color.White.WithAlpha(0.75f),
        SortingOrder = GroundOrder,
        Loops = true,
        Rate = 4,
        Area = new Vector2(7.5f, 7),
        Lifetime = (2.5f, 4),
        Size = (0.12f, 0.26f),
        Direction = (20, 80),
        Speed = (0.15f, 0.4f),
        Spin = (-60, 60),
        AlphaOverLife = [(0, 0), (0.3f, 1), (0.6f, 1), (1, 0)],
    });

    private static Node Fighter(string name, float chest, params IEnumerable<Node> extras) =>
        Group(name, Group("Root", Group("srRoot", extras), Group("fxPoint").At(0, chest)));

    private static void Shade(SpriteRenderer mask) => (mask.Material, mask.Color) = (Materials.Silhouette, Palette.FrameLight);
}
