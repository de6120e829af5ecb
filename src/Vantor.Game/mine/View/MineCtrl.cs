namespace Vantor;

/// <summary>Takes the player into the mine and out again, and passes the mine's messages on to its scene.</summary>
public sealed class MineCtrl : SingletonMonoBehavior<MineCtrl>
{
    private readonly Wiring wiring = new();

    /// <summary>The scene, which is made at the first visit.</summary>
    public MineView? mineView { get; private set; }

    public void Init()
    {
        wiring.Hear(() => mineView?.RefreshView(), SendType.MineMoldStateChange);
        wiring.Hear(() => mineView?.StartDigAnim(), SendType.MineMoldItemChange);
        wiring.Hear(OnMineOreReward, SendType.MineOreReward);
        wiring.Hear(OnMineLvUp, SendType.MineLvUp);
        wiring.Connect();
    }

    public void Clear() => wiring.Disconnect();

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

    private void OnMineLvUp()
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
