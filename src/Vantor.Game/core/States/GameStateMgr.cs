namespace Vantor;

/// <summary>Knows which top-level screen the game is on, and swaps the windows when that changes.</summary>
public sealed class GameStateMgr : Singleton<GameStateMgr>
{
    public GameState curState { get; set; }

    public GameState preState { get; private set; }

    public void SwitchState(GameState state, bool sendMsg = false)
    {
        if (state == curState)
        {
            Log.Error("The Same State, Please Check Code");
        }

        Log.Info($"Game state: {state}");
        preState = curState;
        curState = state;
        CloseWin();
        OpenWin(sendMsg);
    }

    /// <summary>Closes every window but those whose group outlives a state.</summary>
    public void CloseWin()
    {
        for (var group = WindowGroup.None; group < WindowGroup.FirstLasting; group++)
        {
            WindowMgr.Instance.CloseGroupWindow(group);
        }
    }

    /// <summary>Opens the base windows of the current state. The mine and the rooms open their own.</summary>
    public void OpenWin(bool sendMsg)
    {
        var windows = WindowMgr.Instance;
        switch (curState)
        {
            case GameState.Loading:
                windows.OpenWindow<LoadingWindow>();
                break;
            case GameState.Main:
                windows.OpenWindow<MainWindow>();
                break;
            case GameState.Battle:
                windows.OpenWindow<BattleWindow>();
                windows.OpenWindow<BottomWindow>();
                BattleMgr.Instance.StartBattle();
                break;
            case GameState.Events:
                windows.OpenWindow<EventsBattleWindow>();
                windows.OpenWindow<EventsBottomWindow>();
                break;
            case < GameState.None or > GameState.EventsRoom:
                Log.Error("Undefined:" + curState);
                break;
        }

        if (sendMsg)
        {
            Send.SendMsg(SendType.GameStateChange);
        }
    }
}
