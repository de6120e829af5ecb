namespace Vantor;

/// <summary>
/// The mine's scene. It lags the model on purpose: a dig changes the board at once, and the cells here keep their old look
/// and their rows until the dig has been played back and the shaft has scrolled.
/// </summary>
public sealed class MineView : Component
{
    private const int ShownRows = MineMgr.SHOW_DEPTH + MineMgr.BOTTOM_SHOW_ROW;
    private const float ScrollTimePerRow = 0.5f;

    private readonly SortedDictionary<int, List<MineMoldView>> viewDic = [];
    private readonly List<MineMoldView> views = [];
    private readonly Queue<MineMoldView> viewPool = [];
    private LayoutGroupProxy layoutGroup = null!;
    private Vector3 defaultGroupPos;
    private MineInput input = null!;
    private MineDigAnim digAnim = null!;
    private Routine? playback;
    private Tween? scroll;

    /// <summary>The size of a cell in world units.</summary>
    public static Vector3 viewSize => Vector3.One;

    public Camera m_camera { get; private set; } = null!;

    public MinerView miner { get; private set; } = null!;

    public MineItemType curItemType { get; set; } = MineItemType.Pickaxe;

    /// <summary>From the release that starts a dig to the end of its playback, during which the player must wait.</summary>
    public bool InAnim { get; internal set; }

    /// <summary>The cell that a guide points at. While there is one, it alone answers, also under the guide's windows.</summary>
    public MineMoldView? tutorialView { get; set; }

    public void Init()
    {
        m_camera = Util.GetChildControl<Camera>(Node, "Camera");
        layoutGroup = Util.GetChildControl<LayoutGroupProxy>(Node, "LayoutGroup");
        layoutGroup.Init(MineMgr.MINE_COL * viewSize.X, viewSize.XY, MineMgr.MINE_COL);
        defaultGroupPos = layoutGroup.Node.LocalPosition;
        miner = new MinerView(Util.GetChildControl<Node>(Node, "miner"), layoutGroup.Node.Position);
        input = new MineInput(this);
        digAnim = new MineDigAnim(this);
    }

    /// <summary>
    /// A catch in the fight behind can take the player out in the middle of a dig, so each visit starts afresh.
    /// </summary>
    public void Show(bool show)
    {
        Rebuild();
        Node.Active = show;
    }

    /// <summary>Drops whatever is being played back, and shows the board as it is now.</summary>
    public void Rebuild()
    {
        if (playback is { IsRunning: true })
        {
            playback.Stop();
            scroll?.Kill();
            digAnim.Stop();
            MineMgr.Instance.CheckMoldState(false);
        }

        input.Clear();
        RecycleAll();
        SpawnMolds();
        InAnim = false;
    }

    public void RefreshView() => views.ForEach(view => view.Refresh());

    public MineMoldView? GetView(int depth, int index) => viewDic.GetValueOrDefault(depth)?.ElementAtOrDefault(index);

    public MineMoldView? GetView(MineMoldInfo cell) => GetView(cell.depth, cell.index);

    /// <summary>The views of those of the cells that are shown, in the cells' order.</summary>
    public List<MineMoldView> GetViews(IEnumerable<MineMoldInfo> cells) => [.. cells.Select(GetView).OfType<MineMoldView>()];

    /// <summary>The cell under a point of the UI.</summary>
    public MineMoldView? GetSelectView(Vector2 point)
    {
        foreach (var view in views)
        {
            if (view.InRange(point))
            {
                return view;
            }
        }

        return null;
    }

    public List<MineMoldView> GetCanToucheViews() => views.FindAll(view => view.info.state == MineMoldState.CanTouch);

    public MineMoldView? GetCanTouchTypeView(int oreID) => GetCanToucheViews().Find(view => view.info.refOre?.Index == oreID);

    /// <summary>Plays back the dig that the model has just made. One that the player did not make here is simply shown.</summary>
    public void StartDigAnim()
    {
        if (InAnim && playback is not { IsRunning: true } && input.curSelectView is { } target)
        {
            playback = CoDelegator.Coroutine(PlayBack(target));
        }
        else
        {
            Rebuild();
        }
    }

    protected override void OnFrame() => input.OnUpdate();

    private IEnumerator<Wait> PlayBack(MineMoldView target)
    {
        yield return Wait.For(digAnim.Play(curItemType, target, input.Range));
        yield return Wait.EndOfFrame;
        RefreshView();
        input.Clear();
        MineWindow.Instance.TakeUp(MineItemType.Pickaxe);
        if (viewDic.Keys.First() < MineMgr.Instance.Depth)
        {
            yield return Wait.For(ScrollDown());
        }

        InAnim = false;
    }

    private IEnumerator<Wait> ScrollDown()
    {
        var (depth, target) = (viewDic.Keys.First(), MineMgr.Instance.Depth);
        var grid = layoutGroup.Node;
        SpawnMolds();
        yield return Wait.EndOfFrame;
        while (depth < target)
        {
            miner.Rise(viewSize.Y, ScrollTimePerRow);
            scroll = grid.TweenLocalMoveY(grid.LocalPosition.Y + viewSize.Y, ScrollTimePerRow).WithEase(Ease.Linear);
            yield return Wait.For(scroll);
            Send.SendMsg(SendType.MineDepthChange, ++depth);
        }

        RecycleRowsAbove(target);
        MineMgr.Instance.CheckMoldState(true);
    }

    /// <summary>Adds the rows of the model's window that are not shown yet, below those that are.</summary>
    private void SpawnMolds()
    {
        foreach (var (depth, cells) in MineMgr.Instance.GetMoldDic(ShownRows))
        {
            if (!viewDic.ContainsKey(depth))
            {
                viewDic[depth] = [.. cells.Select(SpawnMoldView)];
            }
        }
    }

    private MineMoldView SpawnMoldView(MineMoldInfo cell)
    {
        var view = viewPool.Count > 0 ? viewPool.Dequeue() : new MineMoldView(this, MineKit.Take("MineMold", layoutGroup.Node)!);
        layoutGroup.AddView(view.ItemGO);
        views.Add(view);
        view.SetData(cell);
        return view;
    }

    private void RecycleAll()
    {
        miner.GoHome();
        RecycleRowsAbove(int.MaxValue);
    }

    /// <summary>
    /// Removes rows from the top. The rest move up into their places, so the grid goes back to where it started.
    /// </summary>
    private void RecycleRowsAbove(int depth)
    {
        foreach (var row in viewDic.Keys.Where(row => row < depth).ToList())
        {
            viewDic[row].ForEach(RecycleMoldView);
            viewDic.Remove(row);
        }

        layoutGroup.Node.LocalPosition = defaultGroupPos;
    }

    private void RecycleMoldView(MineMoldView view)
    {
        layoutGroup.RemoveView(view.ItemGO);
        views.Remove(view);
        view.ClearData();
        viewPool.Enqueue(view);
    }
}
