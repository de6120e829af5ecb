namespace Vantor;

/// <summary>
/// Turns the pointer into a dig: the marks follow it while it is held, and the tool is used where it is let go.
/// </summary>
public sealed class MineInput(MineView board)
{
    private bool holdDown;

    public MineMoldView? curSelectView { get; private set; }

    /// <summary>The cells that the drill or the bomb would clear; none for the pickaxe.</summary>
    public IReadOnlyList<MineMoldInfo> Range { get; private set; } = [];

    private static bool IsCovered => WindowMgr.Instance.openList.Count > 1;

    public void OnUpdate()
    {
        if (board.InAnim)
        {
            return;
        }

        if (IsCovered && board.tutorialView is null)
        {
            // The window on top may swallow the release, and the press must not be taken up again after it.
            Clear();
            return;
        }

        // An advertisement or a payment sheet is no window, yet a press on it is not meant for the board.
        holdDown |= Pointer.WentDown && (Pointer.PressedNode is null || board.tutorialView is not null);
        if (!holdDown)
        {
            return;
        }

        var view = board.GetSelectView(MyToolMgr.ScreenToUI(Pointer.Position));
        if (board.tutorialView is null || view == board.tutorialView)
        {
            Select(view);
        }

        if (!Pointer.IsHeld)
        {
            Release();
        }
    }

    public void Clear()
    {
        holdDown = false;
        board.tutorialView = null;
        Select(null);
    }

    private void Select(MineMoldView? view)
    {
        if (view == curSelectView)
        {
            return;
        }

        ShowMarks(false);
        curSelectView = view;
        Range = (view?.info, board.curItemType) switch
        {
            ({ } cell, MineItemType.Drill) => MineMgr.Instance.GetDrillMold(cell.index),
            ({ } cell, MineItemType.Bomb) => MineMgr.Instance.GetBombMold(cell.depth, cell.index),
            _ => [],
        };
        ShowMarks(true);
    }

    private void ShowMarks(bool show)
    {
        // A drill may be aimed from below the window, where its own cell would wrongly be marked as refused.
        curSelectView?.ShowSelect(show && board.curItemType == MineItemType.Pickaxe, checkCanUse: true);
        board.GetViews(Range).ForEach(view => view.ShowSelect(show, checkCanUse: false));
    }

    private void Release()
    {
        holdDown = false;
        ShowMarks(false);
        var missedTheSpotlight = curSelectView is null && IsCovered;
        if (!missedTheSpotlight && (curSelectView is null || !TryUseTool(curSelectView)))
        {
            Clear();
        }
    }

    /// <summary>Makes the dig, whose playback needs the selection, and answers whether there was one to make.</summary>
    private bool TryUseTool(MineMoldView view)
    {
        var tool = board.curItemType;
        var isFree = tool == MineItemType.Pickaxe && view.IsReward();
        if (!isFree && MineMgr.Instance.GetValue(tool) <= 0)
        {
            board.miner.AskFor(tool);
            return false;
        }

        board.InAnim = tool switch
        {
            MineItemType.Pickaxe => view.InMineRange() && view.info.state == MineMoldState.CanTouch,
            MineItemType.Bomb => view.InMineRange(),
            _ => true,
        };
        if (!board.InAnim)
        {
            return false;
        }

        if (tool == MineItemType.Pickaxe)
        {
            view.Dig();
        }
        else
        {
            MineMgr.Instance.AddItem(tool, -1);
            MineMgr.Instance.ClearMolds(Range);
        }

        return true;
    }
}
