namespace Vantor;

/// <summary>Keeps the step of the events guide, which every event starts afresh, and runs it when it is due.</summary>
public sealed class EventsTutorialMgr : Singleton<EventsTutorialMgr>
{
    public const string EVENTS_TUTORIAL_ID_KEY = "EVENTS_TUTORIAL_ID";

    private readonly Wiring wiring = new();
    private int m_tutorialID;
    private Guide? coShowTutorial;

    /// <summary>The step that is next or running; one past the last when the guide is finished.</summary>
    public int TutorialID
    {
        get => m_tutorialID;
        set
        {
            m_tutorialID = value;
            LocalSave.SetInt(EVENTS_TUTORIAL_ID_KEY, value);
            Send.SendMsg(SendType.EventsTutorialChange);
        }
    }

    public EventsTutorialType tutorialType => (EventsTutorialType)TutorialID;

    public bool IsGuiding => coShowTutorial is { IsRunning: true };

    public void Init()
    {
        m_tutorialID = LocalSave.GetInt(EVENTS_TUTORIAL_ID_KEY, 0);
        wiring.Hear(OnGameStateChange, SendType.GameStateChange);
        wiring.Hear(OnEventsItemsChange, SendType.EventsItemsChange);
        wiring.Hear(OnDragonBallChange, SendType.DragonBallChange);
        wiring.Connect();
    }

    public void Clear() => wiring.Disconnect();

    /// <summary>Goes back to the welcome. A step that is still running belongs to the event that has ended.</summary>
    public void Reset()
    {
        coShowTutorial?.Stop();
        TutorialID = 0;
    }

    public void CheckTutorial()
    {
        if (!IsGuiding && CanShow())
        {
            coShowTutorial = new EventsGuide(this).Start(CheckTutorial);
        }
    }

    public bool CanShow() => GameStateMgr.Instance.curState == GameState.Events && tutorialType switch
    {
        EventsTutorialType.Welcome => EventsMgr.Instance.GetCurrentInfo() is not null,
        EventsTutorialType.Gacha => CurrencyMgr.Instance.GetValue(CurrencyType.EventsGacha) > 0,
        EventsTutorialType.Learn => EventsMgr.Instance.learnGroup.CanLearn(),
        EventsTutorialType.Feed => EventsMgr.Instance.CurrentGirl is { isUnlock: true },
        _ => false,
    };

    private void OnGameStateChange()
    {
        if (GameStateMgr.Instance.curState == GameState.Events)
        {
            CheckTutorial();
        }
        else if (GameStateMgr.Instance.curState != GameState.EventsRoom)
        {
            coShowTutorial?.Stop();
        }
    }

    private void OnEventsItemsChange()
    {
        if (tutorialType is EventsTutorialType.Gacha or EventsTutorialType.Learn)
        {
            CheckTutorial();
        }
    }

    private void OnDragonBallChange()
    {
        if (tutorialType == EventsTutorialType.Feed)
        {
            CheckTutorial();
        }
    }
}
