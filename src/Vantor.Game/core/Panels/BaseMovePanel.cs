namespace Vantor;

/// <summary>A panel that slides between the place its template gives it and a hidden place at an offset.</summary>
public class BaseMovePanel(Node itemGO, Vector3 offsetPos)
{
    private const float SlideTime = 0.25f;

    private readonly Vector2 defaultPos = itemGO.AnchoredPosition;
    private Tween? tweener;

    public Node ItemGO { get; } = itemGO;

    public Node rectTr => ItemGO;

    public bool inMove => tweener is not null;

    /// <summary>The state the panel is in or is sliding towards.</summary>
    public bool nextActive { get; private set; }

    /// <summary>Jumps or slides to a state. A slide always starts from the far end, and is not repeated.</summary>
    public virtual void Show(bool show, bool anim)
    {
        if (anim && show == nextActive)
        {
            return;
        }

        nextActive = show;
        tweener?.Kill();
        if (anim)
        {
            ItemGO.AnchoredPosition = PlaceFor(!show);
            ItemGO.Active = true;
            tweener = ItemGO.TweenAnchoredMove(PlaceFor(show), SlideTime).OnComplete(Settle);
        }
        else
        {
            ItemGO.AnchoredPosition = PlaceFor(show);
            Settle();
        }
    }

    /// <summary>Runs when the panel has come to rest, shown or hidden.</summary>
    public virtual void OnShow()
    {
    }

    private Vector2 PlaceFor(bool show) => show ? defaultPos : defaultPos + new Vector2(offsetPos.X, offsetPos.Y);

    private void Settle()
    {
        ItemGO.Active = nextActive;
        tweener = null;
        OnShow();
    }
}
