namespace Vantor;

/// <summary>
/// The creature or dragon that stands in a room. It is a copy of its own rather than a pooled fighter, so that nothing
/// the room does to it can turn up in the battle.
/// </summary>
public sealed class RoomResident
{
    private const float ShakeSeconds = 0.5f;
    private const int ShakeVibrato = 20;

    private static readonly Vector3 ShakeStrength = new(0.1f, 0.1f, 0);

    private readonly Node[] touchSprites;
    private Tween? shake;

    /// <param name="touchName">What the names of the sprites that answer a touch contain.</param>
    public RoomResident(string templatePath, Node parent, string touchName)
    {
        Node = LocalAssetMgr.Instance.Load_Prefab(templatePath)!.Create(parent);
        Body = Util.GetChildControl<SpriteRenderer>(Node, "sprite");
        touchSprites =
        [
            .. Node.FindAllInChildren<SpriteRenderer>(includeInactive: true)
                .Select(renderer => renderer.Node)
                .Where(node => node.Name.Contains(touchName)),
        ];
        ShowTouchSprite(false);
    }

    public Node Node { get; }

    public SpriteRenderer Body { get; }

    public Vector3 Top => Body.Node.Position with { Y = Body.Bounds.Max.Y };

    public void Shake()
    {
        shake?.Kill();
        Node.LocalPosition = Vector3.Zero;
        shake = Node.TweenShake(ShakeSeconds, ShakeStrength, ShakeVibrato);
    }

    /// <summary>Shows one touch sprite, chosen at random, or none.</summary>
    public void ShowTouchSprite(bool show)
    {
        var shown = show && touchSprites.Length > 0 ? Rng.Range(0, touchSprites.Length) : -1;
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
}
