namespace Vantor_Fight;

/// <summary>The pooled picture of a hero or an enemy, with its shadow, its hurt overlays and its stun mark.</summary>
public sealed class FighterSprite : Component
{
    private const float FlashSeconds = 0.1f;
    private const float BrightestFlash = 0.5f;

    /// <summary>Game seconds between two flashes. A hail of hits would otherwise make the fighter strobe.</summary>
    private const float FlashGap = 0.45f;

    private readonly List<SpriteRenderer> hitSrList = [];
    private SpriteRenderer? shownHit;
    private Node? stun;
    private Node? dust;
    private Vector3 defaultShadowScale;
    private float sinceFlash = FlashGap;

    public SpriteRenderer srIcon { get; private set; } = null!;

    public Node? shadowTr { get; private set; }

    public Sprite? defaultIconSprite { get; private set; }

    /// <summary>Makes the picture whole again and puts it back on its holder's spot.</summary>
    public void Restore()
    {
        Node.LocalPosition = Vector3.Zero;
        Node.LocalScale = Vector3.One;
        shadowTr?.LocalScale = defaultShadowScale;
        (srIcon.Dissolve, srIcon.Flash, sinceFlash) = (0, 0, FlashGap);
        ShowHitSprite(false);
        ShowStun(false);
        ShowDust(false);
    }

    /// <summary>Returns the picture to the pool as its template made it, for the rooms take it from there too.</summary>
    public void Release()
    {
        ObjectPool.Instance.Recycle(Node, true);
        Node.LocalEuler = Vector3.Zero;
        srIcon.Sprite = defaultIconSprite;
        Restore();
    }

    public void ShowHitSprite(bool show)
    {
        shownHit?.Node.Active = false;
        shownHit = show && hitSrList.Count > 0 ? hitSrList[Rng.Range(0, hitSrList.Count)] : null;
        shownHit?.Node.Active = true;
        sinceFlash = show && sinceFlash >= FlashGap ? 0 : sinceFlash;
    }

    public void ShowStun(bool show) => stun?.Active = show;

    public void ShowDust(bool show) => dust?.Active = show;

    public void SetSortOrder(int order)
    {
        srIcon.SortingOrder = order;
        foreach (var overlay in hitSrList)
        {
            overlay.SortingOrder = order + 1;
        }
    }

    protected override void OnAnimate()
    {
        srIcon.Flash = BrightestFlash * Math.Max(0, 1 - (sinceFlash / FlashSeconds));

        // A pause must not leave a fighter pale for as long as it lasts.
        sinceFlash += Math.Max(SpeedUpCtrl.deltaTime, Clock.DeltaTime);
    }

    protected override void OnCreated()
    {
        srIcon = Util.GetChildControl<SpriteRenderer>(Node, "sprite");
        defaultIconSprite = srIcon.Sprite;
        shadowTr = Node.Find("sprite/Enemy_shadow");
        defaultShadowScale = shadowTr?.LocalScale ?? Vector3.One;
        stun = Node.Find("stun");
        dust = Node.Find("dust");
        hitSrList.AddRange(Node.FindAllInChildren<SpriteRenderer>(true).Where(renderer => renderer.Node.Name.Contains("hit")));
    }
}
