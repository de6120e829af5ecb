/*
 * Leads the game to particular moments of its guides. Most shots start from the save after the
 * tutorial and use FirstLine, which begins one step and follows the guide to its line. Others stop
 * at a different condition, send an unlock message directly, or play up to the event that precedes
 * the guide. The events guides go through EnterEventsAt, which selects the step before entering.
 */
namespace Vantor.Playtest;

/// <summary>The guides: their dialog, and the spotlight on controls of every shape and in every part of the screen.</summary>
internal static class TutorialShots
{
    /// <summary>
    /// A constant because attribute arguments must be known at compile time; nameof ties it to the
    /// member of Saves, so renaming that member cannot leave a stale string.
    /// </summary>
    private const string Open = nameof(Saves.AfterTutorial);

    [Shot(nameof(DialogWindow), From = nameof(Saves.Fresh))]
    private static void Welcome(TestGame game) => game.FollowGuideToLine();

    /// <summary>
    /// Begins the step without following the guide on, unlike FirstLine, so the shot shows the step
    /// as it starts.
    /// </summary>
    [Shot(nameof(UnlockSystemMaskWindow), From = Open)]
    private static void BottomButton(TestGame game) => game.BeginStep(TutorialType.DungeonCoin);

    [Shot("Guide_Upgrade", From = Open)]
    private static void Upgrade(TestGame game) => FirstLine(game, TutorialType.UpgradePlayerData);

    [Shot("Guide_Summon", From = Open)]
    private static void Summon(TestGame game) => FirstLine(game, TutorialType.SummonPartner);

    [Shot("Guide_Weapon", From = Open)]
    private static void Weapon(TestGame game) => FirstLine(game, TutorialType.EquipWeapon);

    [Shot("Guide_Skill", From = Open)]
    private static void Skill(TestGame game) => FirstLine(game, TutorialType.EquipSkill);

    [Shot("Guide_Dungeon", From = Open)]
    private static void Dungeon(TestGame game) => FirstLine(game, TutorialType.DungeonTreasureTrial);

    [Shot("Guide_Research", From = Open)]
    private static void Research(TestGame game) => FirstLine(game, TutorialType.MineResearch);

    [Shot("Guide_Relic", From = Open)]
    private static void Relic(TestGame game) => FirstLine(game, TutorialType.FindRelic);

    [Shot("Guide_Mine", From = Open)]
    private static void Mine(TestGame game)
    {
        game.BeginStep(TutorialType.Mine);
        // Either a missing mine view or a missing tutorial view counts as not there yet, so the
        // guide is followed until both exist.
        game.FollowGuideUntil(() => MineCtrl.Instance.mineView?.tutorialView is not null);
    }

    [Shot("Guide_Blessing", From = Open)]
    private static void Blessing(TestGame game) => Send.SendMsg(SendType.SystemUnlockAnim, UnlockSystemType.BlessIcon);

    [Shot("Guide_Defeat", From = Open)]
    private static void Defeat(TestGame game)
    {
        // The stage asked for is the length of the campaign's list: with 10 stages it is 10.
        game.GoToStage(FightMgr.Instance.Campaign.stageList.Count);
        game.Lose();
        // Gives the defeat time to bring up its window, since the next tap needs it.
        game.Run(4);
        game.Tap<GameOverWindow>("Lose/close");
        game.FollowGuideToLine();
    }

    [Shot("Guide_Slot", From = Open, Settle = 0.5f)]
    private static void Slot(TestGame game) => Send.SendMsg(SendType.ItemPosUnlockAnim, UnlockSystemType.PartnerPos, 2);

    [Shot("Guide_Learn", From = Open)]
    private static void Learn(TestGame game)
    {
        // The points are added before the events are entered, so the Learn step finds them there.
        // It is followed until the character window opens, not to a line.
        CurrencyMgr.Instance.AddCurrency(CurrencyType.EventsLearnPoint, 100);
        EnterEventsAt(game, EventsTutorialType.Learn);
        game.FollowGuideUntil(game.IsOpen<EventsCharWindow>);
    }

    [Shot("Guide_Egg", From = Open)]
    private static void Egg(TestGame game)
    {
        // Needs a current girl: with none, this throws before the Feed step is set.
        EventsMgr.Instance.CurrentGirl!.Unlock();
        EnterEventsAt(game, EventsTutorialType.Feed);
        game.FollowGuideToLine();
    }

    private static void EnterEventsAt(TestGame game, EventsTutorialType step)
    {
        // Has to come before EnterEvents, so that the events open with this step already current.
        EventsTutorialMgr.Instance.TutorialID = (int)step;
        game.EnterEvents();
    }

    private static void FirstLine(TestGame game, TutorialType step)
    {
        game.BeginStep(step);
        game.FollowGuideToLine();
    }
}
