using static Vantor.Kit;

namespace Vantor;

/// <summary>
/// The guides' spotlight: it darkens and blocks the screen but for a hole, and hands a tap in the hole on to the button
/// beneath. It stays open until a guide moves or closes it.
/// </summary>
public sealed class UnlockSystemMaskWindow : WiredWindow<UnlockSystemMaskWindow>
{
    private const float StartScale = 10;
    private const float ShrinkSeconds = 0.25f;
    private const float RingWidth = 12;
    private const float HandSize = 96;

    /// <summary>The hole around a bare point, which lies wholly within a cell of the mine.</summary>
    private const float PointHole = 108;

    /// <summary>Each of the four shades around the hole reaches the far edge of the screen from anywhere.</summary>
    private const float ShadeReach = Screen.ReferenceHeight;

    private static readonly Sprite Ring = Sprite.FromBoxes(
        "spotlight ring",
        new Vector2(64),
        30,
        new BoxLayer(Palette.Ink, 27, Stroke: RingWidth),
        new BoxLayer(Palette.Gold, 24, 3, Stroke: RingWidth - 6));

    private Node rectMask = null!;
    private Button myBtn = null!;
    private Node hand = null!;
    private Node? followed;
    private Node? alongside;
    private Button? targetBtn;
    private Action? action;
    private Tween? shrink;

    /// <summary>Whether the hole has been tapped since the spotlight was last placed.</summary>
    public bool hasClick { get; private set; }

    /// <summary>Where a tap is taken, measured from the middle of the screen.</summary>
    public Rect Hole => Rect.Around(myBtn.Node.AnchoredPosition, myBtn.Node.Size);

    /// <summary>The window of the control that the spotlight shines on, if it shines on one.</summary>
    public BaseWindow? ShinesIn => followed?.FindInParents<BaseWindow>();

    /// <summary>Whether the hand asks the player for a tap.</summary>
    public bool AsksForTap => hand.ActiveInHierarchy;

    /// <summary>Where a control lies, measured from the middle of the screen.</summary>
    public static Rect AreaOf(Node control) =>
        Rect.Around(Instance.Node.ToLocal(control.Center).XY, control.Size * Vector2.Abs(control.WorldScale.XY));

    /// <summary>Shines on a button, which gets the next tap.</summary>
    public void OpenWindow(Button btn)
    {
        OpenWindow(btn.Node);
        targetBtn = btn;
    }

    /// <summary>
    /// Shines on a control without passing the tap on, and stays on it if it moves. With <paramref name="alongside"/>, as a
    /// title that stands just over the control, the hole takes that in too, so that the ring does not run through it.
    /// </summary>
    public void OpenWindow(Node control, Node? alongside = null)
    {
        ScrollIntoView(control);
        this.alongside = alongside;
        Shine(control, AreaWith(control));
    }

    /// <summary>Shines on a point, measured from the middle of the screen. The next tap runs the action.</summary>
    public void OpenWindow(float x, float y, Action? action = null)
    {
        Shine(null, Rect.Around(new Vector2(x, y), new Vector2(PointHole)));
        this.action = action;
    }

    /// <summary>For a spotlight that only shows something.</summary>
    public void HideHand() => hand.Active = false;

    protected override void InitCtrl()
    {
        rectMask = Child<Node>("Root/imgMask");
        myBtn = Child<Button>("Root/Button");
        hand = Child<Node>("Root/Button/hand");
        myBtn.Clicked.Add(OnBtnClick);
    }

    protected override void OnClose()
    {
        base.OnClose();
        (followed, alongside, targetBtn, action) = (null, null, null, null);
    }

    /// <summary>The area of a control, and of what is shown alongside it while it is shown.</summary>
    private Rect AreaWith(Node control)
    {
        var area = AreaOf(control);
        if (alongside is not { ActiveInHierarchy: true })
        {
            return area;
        }

        var also = alongside.Get<Label>() is { } label ? LettersOf(label) ?? AreaOf(alongside) : AreaOf(alongside);
        return Rect.Between(Vector2.Min(area.Min, also.Min), Vector2.Max(area.Max, also.Max));
    }

    /// <summary>
    /// Where a label's letters lie, with a little room around them, measured from the middle of the screen, rather than its
    /// whole box.
    /// </summary>
    private Rect? LettersOf(Label label)
    {
        Rect? letters = null;
        foreach (var ink in label.Ink)
        {
            var (low, high) = (Corner(ink.Min), Corner(ink.Max));
            var (min, max) = (Vector2.Min(low, high), Vector2.Max(low, high));
            letters = letters is { } so
                ? Rect.Between(Vector2.Min(so.Min, min), Vector2.Max(so.Max, max))
                : Rect.Between(min, max);
        }

        return letters is { } found ? Rect.Between(found.Min - new Vector2(Space.S), found.Max + new Vector2(Space.S)) : null;

        Vector2 Corner(Vector2 point) => Node.ToLocal(label.Node.ToWorld(point.WithZ(0))).XY;
    }

    protected override void OnFrame()
    {
        if (followed is { ActiveInHierarchy: true })
        {
            MoveTo(AreaWith(followed));
        }
    }

    [WindowTemplate]
    private static Node Template() => Window(Layer("Root",
        Layer("blocker").With(new Image { CatchesPointer = true }),
        Group("imgMask",
            Shade(Anchor.Top),
            Shade(Anchor.Bottom),
            Shade(Anchor.Left),
            Shade(Anchor.Right),
            Backdrop("", Ring).Fill(-RingWidth)),
        Group("Button",
            Group("hand", Icon("", "hand", HandSize).At(8, -HandSize / 2).Bobbing(-22, seconds: 0.7f))).Clickable()
            .Set<Button>(button => button.PressedScale = 1)));

    /// <summary>The darkness beyond one side of the hole. Those above and below also fill the corners.</summary>
    private static Node Shade(Vector2 side)
    {
        var shade = Solid("", Palette.Dim).Pivoted(Vector2.One - side);
        var isBeside = side.Y == Anchor.Center.Y;
        shade.AnchorMin = isBeside ? side with { Y = 0 } : side with { X = 0 };
        shade.AnchorMax = isBeside ? side with { Y = 1 } : side with { X = 1 };
        shade.SizeDelta = isBeside ? new Vector2(ShadeReach, 0) : new Vector2(2 * ShadeReach, ShadeReach);
        return shade.At(0, 0);
    }

    private static void ScrollIntoView(Node control)
    {
        Layout.Flush();
        var list = control.Parent?.FindInParents<ScrollView>();
        if (list is not null && !(Shows(control.Rect.Y) && Shows(control.Rect.YMax)))
        {
            list.Reveal(control);
        }

        bool Shows(float y) => list.Viewport.Covers(control.ToWorld(new Vector3(control.Rect.Center.X, y, 0)));
    }

    private void Shine(Node? control, Rect area)
    {
        (followed, targetBtn, action, hasClick, hand.Active) = (control, null, null, false, true);
        MoveTo(area);
        Open();
        shrink?.Kill();
        rectMask.LocalScale = new Vector3(StartScale);
        shrink = rectMask.TweenScale(1, ShrinkSeconds);
    }

    private void MoveTo(Rect area)
    {
        rectMask.AnchoredPosition = myBtn.Node.AnchoredPosition = area.Center;
        rectMask.SizeDelta = myBtn.Node.SizeDelta = area.Size;

        // The hand comes from below, unless the screen ends there.
        var fromAbove = area.Y - HandSize < -Screen.ReferenceHeight / 2f;
        var side = fromAbove ? 1 : -1;
        hand.AnchoredPosition = new Vector2(0, side * ((area.Height / 2) - Space.M));
        hand.LocalScale = new Vector3(1, -side, 1);
    }

    private void OnBtnClick()
    {
        var (target, onTap) = (targetBtn, action);
        (followed, targetBtn, action, hand.Active) = (null, null, null, false);
        target?.Click();
        onTap?.Invoke();
        hasClick = true;
    }
}
