namespace Vantor;

/// <summary>
/// The game-speed clock that all combat runs on: frame time times a factor that is 0 while paused, 1 normally and 2
/// while an earned speed-up lasts. Registered tweens and particle effects follow the factor.
/// </summary>
public sealed class SpeedUpCtrl : SingletonMonoBehavior<SpeedUpCtrl>
{
    public const string SPEEDUP_TIME_KEY = "SpeedUpTime";
    public const int durationMinute = 20;
    public const float speedUp = 2;

    private readonly List<Tween> tweenerList = [];
    private readonly Dictionary<Node, SpeedUpPsView> psDic = [];
    private readonly Stack<SpeedUpPsView> psViewPool = [];
    private readonly IntervalTimer checkTime = new(1);
    private float factor = 1;
    private int m_speedUpTime;

    public static float speedMul => Instance.factor;

    public static float deltaTime => Clock.DeltaTime * speedMul;

    /// <summary>Seconds of speed-up left.</summary>
    public int SpeedUpTime
    {
        get => m_speedUpTime;
        set
        {
            m_speedUpTime = value;
            LocalSave.SetInt(SPEEDUP_TIME_KEY, value);
        }
    }

    /// <summary>The engine seconds that so many game seconds take at the present speed; unchanged while paused.</summary>
    public static float ToEngineSeconds(float gameSeconds) => speedMul > 0 ? gameSeconds / speedMul : gameSeconds;

    /// <summary>Waits so many game seconds at the present speed, or one frame while paused.</summary>
    public static Wait WaitAtSpeed(float gameSeconds) => speedMul > 0 ? Wait.Seconds(gameSeconds / speedMul) : Wait.Frame;

    public void Init()
    {
        m_speedUpTime = LocalSave.GetCount(SPEEDUP_TIME_KEY);
        Resume();
    }

    public void SetSpeed(float speed)
    {
        factor = speed;
        foreach (var tween in tweenerList)
        {
            tween.TimeScale = speed;
        }

        foreach (var effect in psDic.Values)
        {
            effect.SetSpeed(speed);
        }
    }

    public void Pause() => SetSpeed(0);

    /// <summary>Runs the clock at the speed that is due now, which may differ from the one it was paused at.</summary>
    public void Resume() => SetSpeed(SpeedUpTime > 0 ? speedUp : 1);

    public void SpeedUp()
    {
        SpeedUpTime += durationMinute * 60;
        if (factor > 0)
        {
            Resume();
        }

        Send.SendMsg(SendType.RefreshSpeedUp);
    }

    /// <summary>Puts a tween on this clock until it completes. The action replaces its own completion callback.</summary>
    public void AddTweener(Tween tween, Action? action)
    {
        if (tweenerList.Contains(tween))
        {
            return;
        }

        tween.OnComplete(() =>
        {
            RecycleTweener(tween);
            action?.Invoke();
        });
        tween.TimeScale = factor;
        tweenerList.Add(tween);
    }

    public void RecycleTweener(Tween tween)
    {
        if (tweenerList.Remove(tween))
        {
            tween.TimeScale = 1;
        }
    }

    public void AddPs(Node effect)
    {
        if (psDic.ContainsKey(effect))
        {
            return;
        }

        var view = psViewPool.TryPop(out var idle) ? idle : new SpeedUpPsView();
        view.Bind(effect);
        view.SetSpeed(factor);
        psDic.Add(effect, view);
    }

    public void RecyclePs(Node effect)
    {
        if (psDic.Remove(effect, out var view))
        {
            view.SetSpeed(1);
            psViewPool.Push(view);
        }
    }

    protected override void OnFrame()
    {
        if (SpeedUpTime > 0 && factor > 0 && checkTime.Tick())
        {
            CountDown();
        }

        if (Keyboard.WentDown(Key.S))
        {
            BattleMgr.Instance.StopTime(factor > 0);
        }
    }

    private void CountDown()
    {
        SpeedUpTime--;
        if (SpeedUpTime == 0)
        {
            Resume();
            Send.SendMsg(SendType.RefreshSpeedUp);
        }
    }
}
