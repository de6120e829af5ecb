namespace Vantor;

/// <summary>
/// Starts the steps of the main guide, one at a time and in order, and between them the short side guides. They all share
/// one spotlight, so a guide that starts takes over from any side guide.
/// </summary>
public sealed class TutorialMgr : Singleton<TutorialMgr>
{
    private readonly OrderedDictionary<TutorialType, TutorialInfo> infoDic = [];
    private readonly Wiring wiring = new();
    private Guide? coShowTutorial;
    private Guide? coShowSystemUnlockAnim;
    private Guide? coItemPosUnlock;
    private Guide? coGameOver;
    private TutorialInfo? latestStep;

    public TutorialInfo? RunningStep => coShowTutorial is { IsRunning: true } ? latestStep : null;

    /// <summary>Whether a step or a side guide runs.</summary>
    public bool IsGuiding => RunningStep is not null || ShowsSlot
        || coShowSystemUnlockAnim is { IsRunning: true } || coGameOver is { IsRunning: true };

    private static bool InBattle => GameStateMgr.Instance.curState == GameState.Battle;

    private bool ShowsSlot => coItemPosUnlock is { IsRunning: true };

    private bool CanHighlight =>
        InBattle && RunningStep is null && QZPADMgr.Instance.IsAssetBundleReady(AssetBundleType.uipackage);

    public void Init()
    {
        foreach (var type in Enum.GetValues<TutorialType>())
        {
            infoDic[type] = new TutorialInfo(type);
        }

        wiring.Hear(CheckTutorial, SendType.SystemUnlock);
        wiring.Hear(OnItemPosUnlockAnim, SendType.ItemPosUnlockAnim);
        wiring.Hear(OnLevelIndexChange, SendType.LevelIndexChange);
        wiring.Hear(OnSystemUnlockAnim, SendType.SystemUnlockAnim);
        wiring.Hear(OnGameStateChange, SendType.GameStateChange);
        wiring.Connect();
    }

    public void Clear() => wiring.Disconnect();

    public TutorialInfo? GetInfo(TutorialType type) => infoDic.GetValueOrDefault(type);

    /// <summary>Starts the first open step, if it is due. A sign-in goes first, and asks again as it closes.</summary>
    public void CheckTutorial()
    {
        if (SignMgr.Instance.CheckOpenWin() || RunningStep is not null)
        {
            return;
        }

        if (infoDic.Values.FirstOrDefault(info => !info.IsComplete) is { } step && step.CanShow())
        {
            latestStep = step;
            coShowTutorial = TakeOver(StepGuide.For(step), step.LeadsOn ? CheckTutorial : null);
        }
    }

    /// <summary>Ends whatever guides the player now, and counts a running step as done. The next waits for its trigger.</summary>
    public void SkipCur()
    {
        RunningStep?.IsComplete = true;
        coShowTutorial?.Stop();
        StopSideGuides();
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
            coGameOver = TakeOver(new GameOverGuide());
        }
    }

    private Guide TakeOver(Guide guide, Action? afterwards = null)
    {
        StopSideGuides();
        return guide.Start(afterwards);
    }

    private void StopSideGuides()
    {
        coShowSystemUnlockAnim?.Stop();
        coItemPosUnlock?.Stop();
        coGameOver?.Stop();
    }

    private void OnLevelIndexChange()
    {
        if (!infoDic[TutorialType.UpgradePlayerData].IsComplete)
        {
            CheckTutorial();
        }
    }

    private void OnGameStateChange()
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
            coShowSystemUnlockAnim = TakeOver(new FeatureUnlockGuide((UnlockSystemType)args[0]));
        }
    }

    private void OnItemPosUnlockAnim(object[] args)
    {
        if (CanHighlight && args is [UnlockSystemType.SkillPos or UnlockSystemType.PartnerPos, int slot])
        {
            var itemType = args[0] is UnlockSystemType.SkillPos ? ItemType.Skill : ItemType.Partner;
            coItemPosUnlock = TakeOver(new SlotUnlockGuide(itemType, slot));
        }
    }
}
