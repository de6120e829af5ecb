using System.Globalization;

namespace Vantor;

/// <summary>Starts the game: loads the tables, initialises every manager in order, and handles leaving and returning.</summary>
public sealed class Launch : SingletonMonoBehavior<Launch>
{
    /// <summary>Whether every manager has been initialised.</summary>
    public bool IsReady { get; private set; }

    protected override void OnCreated()
    {
        Log.Info(" Launch Awake Begin......");
        Log.Info(" QZFrameWork Version:0.2.7");
        var culture = CultureInfo.GetCultureInfo("en-US");
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = culture;
        CultureInfo.DefaultThreadCurrentUICulture = culture;
        Node.GetOrAdd<SoundMgr>();
        Node.GetOrAdd<SaveTroubleNotice>();
    }

    protected override void OnFirstFrame() => CoDelegator.Coroutine(InitClient());

    protected override void OnFrame()
    {
        if (IsReady)
        {
            NotAdsMgr.Instance.OnUpdate();
        }
    }

    // The engine commits the store itself after a focus change and at a quit.
    protected override void OnFocusChanged(bool focus)
    {
        if (IsReady)
        {
            OfflineMgr.Instance.OnPause(!focus);
            EventsMgr.Instance.OnPause(!focus);
        }

        if (focus)
        {
            MyDateMgr.Instance.CheckInterval();
        }
    }

    protected override void OnQuit() => OnFocusChanged(false);

    private IEnumerator<Wait> InitClient()
    {
        RefDataMgr.Instance.InitBasic();
        QZPADMgr.Instance.Init();
        yield return Wait.EndOfFrame;
        GameStateMgr.Instance.SwitchState(GameState.Loading, sendMsg: false);
        yield return Wait.For(QZPADMgr.Instance.DownLoadPAD());
        yield return Wait.For(RefDataMgr.Instance.Init());
        InitLogic();
    }

    // Managers register their listeners as they start, so this is also the order in which they hear a message.
    private void InitLogic()
    {
        LanguageMgr.Instance.Init();
        ObjectPool.Instance.Init();
        BattleMgr.Instance.Init();
        CurrencyMgr.Instance.Init();
        SettingsMgr.Instance.Init();
        SignMgr.Instance.Init();
        CameraViewMgr.Instance.Init();
        VantorLaunch.Instance.InitMgr();
        VantorLaunch.Instance.InitCtrl();
        CurrencyMgr.Instance.CheckMasteryPoint();
        TutorialMgr.Instance.Init();
        OfflineMgr.Instance.Init();
        NotAdsMgr.Instance.Init();
        QZSDKMgr.Instance.Init();
        QZIAPMgr.Instance.Init();

        // Last, so that a day which began while the game was closed is heard by everyone.
        MyDateMgr.Instance.Init();
        IsReady = true;
        SaveNotice.ShowRepair();
    }
}
