namespace Vantor;

/// <summary>
/// Starts the steps of the main guide, one at a time and in order, and between them the short side guides. They all share
/// one spotlight, so a guide that starts takes over from any side guide.
/// </summary>
public sealed class TutorialMgr : Singleton<TutorialMgr>
{
    private readonly OrderedDictionary<TutorialType, TutorialInfo> infoDic = [];
    private Guide? coShowTutorial;
    private Guide? coSideGuide;
    private TutorialInfo? latestStep;

    public TutorialInfo? RunningStep => coShowTutorial is { IsRunning: true } ? latestStep : null;

    /// <summary>Whether a step or a side guide runs.</summary>
    public bool IsGuiding => RunningStep is not null || coSideGuide is { IsRunning: true };

    private static bool InBattle => GameStateMgr.Instance.curState == GameState.Battle;

    private bool ShowsSlot => coSideGuide is SlotUnlockGuide { IsRunning: true };

    private bool CanHighlight =>
        InBattle && RunningStep is null && QZPADMgr.Instance.IsAssetBundleReady(AssetBundleType.uipackage);

    public void Init()
    {
        foreach (var type in Enum.GetValues<TutorialType>())
        {
            infoDic[type] = new TutorialInfo(type);
        }

        Send.RegisterMsg(SendType.SystemUnlock, OnSystemUnlock);
        Send.RegisterMsg(SendType.ItemPosUnlockAnim, OnItemPosUnlockAnim);
        Send.RegisterMsg(SendType.LevelIndexChange, OnLevelIndexChange);
        Send.RegisterMsg(SendType.SystemUnlockAnim, OnSystemUnlockAnim);
        Send.RegisterMsg(SendType.GameStateChange, OnGameStateChange);
    }

    public TutorialInfo? GetInfo(TutorialType type) => infoDic.GetValueOrDefault(type);

    /// <summary>Starts the first step that is not done, if it is due. A due sign-in goes first, and asks again as it closes.</summary>
    public void CheckTutorial()
    {
        if (SignMgr.Instance.CheckOpenWin() || RunningStep is not null)
        {
            return;
        }

        if (infoDic.Values.FirstOrDefault(info => !info.IsComplete) is { } step && step.CanShow())
        {
            coSideGuide?.Stop();
            latestStep = step;
            coShowTutorial = StepGuide.For(step).Start(step.LeadsOn ? CheckTutorial : null);
        }
    }

    /// <summary>Ends whatever guides the player now, and counts a running step as done. The next waits for its trigger.</summary>
    public void SkipCur()
    {
        RunningStep?.IsComplete = true;
        coShowTutorial?.Stop();
        coSideGuide?.Stop();
        Guide.ClearScreen();
        BattleMgr.Instance.StopTime(false);
    }

    public void SkipAll()
    {
        foreach (var info in infoDic.Values)
        {
            info.IsComplete = true;
        }

        SkipCur();
    }

    /// <summary>Explains the way back to the boss, after the player's first loss only.</summary>
    public void ShowGameOverTutorial()
    {
        if (FightMgr.Instance.FailTimes <= 1 && RunningStep is null && !ShowsSlot)
        {
            StartSideGuide(new GameOverGuide());
        }
    }

    private void StartSideGuide(Guide guide)
    {
        coSideGuide?.Stop();
        coSideGuide = guide.Start();
    }

    private void OnSystemUnlock(object[] args) => CheckTutorial();

    private void OnLevelIndexChange(object[] args)
    {
        if (!infoDic[TutorialType.UpgradePlayerData].IsComplete)
        {
            CheckTutorial();
        }
    }

    private void OnGameStateChange(object[] args)
    {
        if (InBattle && FightMgr.curFightType == FightType.Mission)
        {
            CheckTutorial();
        }
    }

    private void OnSystemUnlockAnim(object[] args)
    {
        if (CanHighlight && !ShowsSlot)
        {
            StartSideGuide(new FeatureUnlockGuide((UnlockSystemType)args[0]));
        }
    }

    private void OnItemPosUnlockAnim(object[] args)
    {
        if (CanHighlight && args is [UnlockSystemType type and (UnlockSystemType.SkillPos or UnlockSystemType.PartnerPos), int slot])
        {
            StartSideGuide(new SlotUnlockGuide(type == UnlockSystemType.SkillPos ? ItemType.Skill : ItemType.Partner, slot));
        }
    }
}
