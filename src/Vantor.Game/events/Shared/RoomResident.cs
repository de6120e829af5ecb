using static Vantor.Kit;

namespace Vantor;

/// <summary>
/// The creature or dragon that stands in a room. It is a figure of its own rather than a pooled fighter, so that nothing
/// the room does to it can turn up in the battle.
/// </summary>
public sealed class RoomResident
{
    private const float ShakeSeconds = 0.5f;
    private const int ShakeVibrato = 20;

    private static readonly Vector3 ShakeStrength = new(0.1f, 0.1f, 0);

    private readonly Node[] touchSprites =
    [
        TouchSprite("music").Turned(-14).At(1.05f, 2.2f),
        TouchSprite("sparkle").At(-1.05f, 2.2f),
        TouchSprite("star").Turned(16).At(-1.2f, 1.5f),
    ];

    private Tween? shake;

    public RoomResident(Node parent, string picture)
    {
        var shadow = WorldArt("", "Fx/shadow", RoomKit.FurnitureOrder + 1).At(0, 0.08f);
        Node = parent.AddChild(WorldArt("sprite", picture, 0, [shadow, .. touchSprites]));
        Body = Node.Get<SpriteRenderer>()!;
    }

    public Node Node { get; }

    public SpriteRenderer Body { get; }

    public Vector3 Top => Node.Position with { Y = Body.Bounds.Max.Y };

    public void Shake()
    {
        shake?.Kill();
        Node.LocalPosition = Vector3.Zero;
        shake = Node.TweenShake(ShakeSeconds, ShakeStrength, ShakeVibrato);
    }

    /// <summary>Shows one touch sprite, chosen at random, or none.</summary>
    public void ShowTouchSprite(bool show)
    {
        var shown = show ? Rng.Range(0, touchSprites.Length) : -1;
        for (var i = 0; i < touchSprites.Length; i++)
        {
            touchSprites[i].Active = i == shown;
        }
    }

    public void Remove()
    {
        shake?.Kill();
        Node.Destroy();
    }

    private static Node TouchSprite(string icon) => WorldArt("", "UI/Icon/" + icon, 1).Scaled(0.8f).Pulsing(0.2f, 0.5f).Hidden();
}
