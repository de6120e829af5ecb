namespace Vantor;

/// <summary>One way to get a lacking item: a strip that slides in, with a button that takes the player there.</summary>
public class ItemTipView
{
    private const float SlideSeconds = 0.5f;

    private static readonly Vector3 OffScreen = new(-1000, 0, 0);

    public readonly ItemTipType type;

    private readonly Node ItemGO;
    private readonly Node rootTr;

    private Tween? slide;

    public ItemTipView(ItemTipType type, Node options, Action? onClick)
    {
        this.type = type;
        ItemGO = Util.GetChildControl<Node>(options, type.ToString());
        rootTr = Util.GetChildControl<Node>(ItemGO, "Root");
        Util.AddClickListener(Util.GetChildControl<Button>(rootTr, "Btn").Clicked, onClick);
    }

    public bool IsShown => ItemGO.Active;

    public bool IsUnlock() => type switch
    {
        ItemTipType.Dungeon => UnlockSystemMgr.Instance.IsUnlock(UnlockSystemType.DungeonIcon),
        ItemTipType.Mine => UnlockSystemMgr.Instance.IsUnlock(UnlockSystemType.TerritoryMine),
        _ => true,
    };

    /// <summary>Takes the strip off the screen, keeping its place in the list only if it is to be shown.</summary>
    public void Reset(bool canShow)
    {
        slide?.Kill();
        rootTr.LocalPosition = OffScreen;
        ItemGO.Active = canShow;
    }

    public void Show() => slide = rootTr.TweenLocalMove(Vector3.Zero, SlideSeconds);
}
