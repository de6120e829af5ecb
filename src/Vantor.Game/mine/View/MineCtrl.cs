namespace Vantor;

/// <summary>Takes the player into the mine and out again, and passes the mine's messages on to its scene.</summary>
public sealed class MineCtrl : SingletonMonoBehavior<MineCtrl>
{
    /// <summary>The scene, which is made at the first visit.</summary>
    public MineView? mineView { get; private set; }

    public void Init()
    {
        Send.RegisterMsg(SendType.MineMoldStateChange, _ => mineView?.RefreshView());
        Send.RegisterMsg(SendType.MineMoldItemChange, _ => mineView?.StartDigAnim());
        Send.RegisterMsg(SendType.MineOreReward, OnMineOreReward);
        Send.RegisterMsg(SendType.MineLvUp, OnMineLvUp);
    }

    public void StartGame(bool start)
    {
        if (start && mineView is null)
        {
            mineView = MineKit.Take("Mine", Node)!.GetOrAdd<MineView>();
            mineView.Init();
        }

        GameStateMgr.Instance.SwitchState(start ? GameState.Mine : GameState.Battle, sendMsg: true);
        MyToolMgr.ShowWinow<MineWindow>(start);
        mineView?.Show(start);
    }

    private void OnMineOreReward(object[] args)
    {
        // A bomb reaches below the rows that are shown; such a cell pays without a fly-out.
        mineView?.GetView((MineMoldInfo)args[0])?.itemDic = (Dictionary<int, double>)args[1];
    }

    private void OnMineLvUp(object[] args)
    {
        WindowMgr.Instance.CloseWindow<MineWindow>();

        // The old board stays on screen through the fade, but its cells are no longer the mine's.
        mineView?.InAnim = true;
        MaskWindow.Instance.OpenWindow(() =>
        {
            mineView?.Rebuild();
            MyToolMgr.ShowWinow<MineWindow>(GameStateMgr.Instance.curState == GameState.Mine);
        });
    }
}
