namespace Vantor;

/// <summary>Changes the game state by way of the loading screen, for a state that needs a scene of its own.</summary>
public sealed class LoadSceneMgr : Singleton<LoadSceneMgr>
{
    public void LoadScene(string sceneName, GameState nextState, bool syn)
    {
        GameStateMgr.Instance.SwitchState(GameState.Loading, sendMsg: false);
        if (syn)
        {
            LoadSceneSyn(sceneName, nextState);
        }
        else
        {
            CoDelegator.Coroutine(LoadSceneAsyn(sceneName, nextState));
        }
    }

    public void LoadSceneSyn(string sceneName, GameState nextState)
    {
        LocalAssetMgr.Instance.Load_Scene(sceneName);
        GameStateMgr.Instance.SwitchState(nextState, sendMsg: false);
    }

    /// <summary>A scene is built in one step, so the loading screen is given a frame to be drawn in first.</summary>
    public IEnumerator<Wait> LoadSceneAsyn(string sceneName, GameState nextState)
    {
        Send.SendMsg(SendType.LoadingProgress, 0f);
        yield return Wait.Frame;
        LoadSceneSyn(sceneName, nextState);
    }
}
