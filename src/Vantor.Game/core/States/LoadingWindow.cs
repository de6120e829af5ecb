namespace Vantor;

/// <summary>The start-up screen. Its bar is half asset pack and half tables, and a full bar starts the battle.</summary>
public sealed partial class LoadingWindow : WiredWindow<LoadingWindow>
{
    private const int BuildNumber = 8;
    private const float refPercentMul = 0.5f;
    private const float checkTime = 0.2f;
    private const float BarTime = 0.5f;

    /// <summary>
    /// The heaviest windows that a tap on the battle's bar opens. Their nodes are built, one window a frame, while the full
    /// bar waits, so that their first opening need not.
    /// </summary>
    private static readonly string[] MadeAhead = [nameof(CharWindow), nameof(ShopWindow)];

    /// <summary>The code of the engine and of the game is readied while the bar fills, so much in a frame.</summary>
    private static readonly TimeSpan ColdStartTimePerFrame = TimeSpan.FromMilliseconds(8);

    /// <summary>Once a process: a later start finds it ready.</summary>
    private static readonly ColdStart Readying =
        new(() => ColdStart.TypesOf(typeof(Component).Assembly, typeof(LoadingWindow).Assembly));

    private readonly IntervalTimer packPoll = new(checkTime);
    private int madeAhead;
    private Image imgFill = null!;
    private Label txtPercent = null!;
    private Label txtDesc = null!;
    private Label txtVersion = null!;
    private float padProgress;
    private float curRefPercent;
    private float curPercent;
    private Tween? barTween;

    private static float PadProgress => QZPADMgr.Instance.GetPADProgress(AssetBundleType.installtime);

    protected override void InitCtrl()
    {
        imgFill = Child<Image>("BG/Slider/fill");
        txtPercent = Child<Label>("BG/Slider/percent");
        txtDesc = Child<Label>("BG/txtDesc");
        txtVersion = Child<Label>("BG/txtVersion");
        Wiring.Hear(OnLoadingProgress, SendType.LoadingProgress);
    }

    protected override void OnPreOpen()
    {
        Util.SetTextFormat(txtVersion, "V{0}_{1}", Application.Version, BuildNumber);
        padProgress = curRefPercent = 0;
        packPoll.Restart();
        ShowPercent(0);
        ShowDesc();
    }

    protected override void OnFrame()
    {
        if (padProgress != 1 && packPoll.Tick() && PadProgress != padProgress)
        {
            UpdateBar();
        }

        if (Launch.Instance.IsReady && madeAhead < MadeAhead.Length)
        {
            WindowMgr.Instance.MakeAhead(MadeAhead[madeAhead++]);
        }
        else if (!Readying.IsDone)
        {
            Readying.Run(ColdStartTimePerFrame);
        }

        // One slow frame can fill the bar before the managers have started, or before the code is ready.
        if (curPercent >= 1 && Launch.Instance.IsReady && Readying.IsDone
            && GameStateMgr.Instance.curState == GameState.Loading)
        {
            GameStateMgr.Instance.SwitchState(GameState.Battle, sendMsg: false);
        }
    }

    private void OnLoadingProgress(object[] args)
    {
        curRefPercent = (float)args[0];
        UpdateBar();
    }

    private void UpdateBar()
    {
        barTween?.Kill();
        padProgress = PadProgress;
        ShowDesc();
        var target = padProgress < 0 ? curRefPercent : float.Lerp(padProgress, curRefPercent, refPercentMul);
        barTween = MyToolMgr.DoNumber(curPercent, target, BarTime, ShowPercent, Ease.Linear, ignoreTimeScale: true);
    }

    private void ShowDesc() => Util.SetText(txtDesc, padProgress >= 1 ? "Loading local resources" : "Downloading resource pack");

    private void ShowPercent(double percent)
    {
        imgFill.FillAmount = curPercent = (float)percent;
        Util.SetNormalText(txtPercent, percent.ToString("0%"));
    }
}
