/*
 * Passes start-up and frame ticks on to the feature managers and controllers, and switches between
 * normal play and the events mode. Launch calls InitMgr and then InitCtrl, and OnFrame ticks the
 * managers that need it. The battle music follows FightMgr's current fight type.
 */
namespace Vantor;

/// <summary>Starts and ticks the game's features, plays the battle music, and enters and leaves the events mode.</summary>
public sealed class VantorLaunch : SingletonMonoBehavior<VantorLaunch>
{
    /// <summary>
    /// Set by the first PlayBGM and never cleared, so StartBattle starts the music at most once; a
    /// later change of track needs a direct call to PlayBGM.
    /// </summary>
    private bool inPlayBGM;

    /// <summary>The summon group of an item type, 0 for one that is not summoned.</summary>
    public static int GetGroupType(ItemType type) => type switch
    {
        ItemType.Weapon or ItemType.Armor => 1,
        ItemType.Skill => 2,
        ItemType.Partner => 3,
        _ => 0,
    };

    /// <summary>
    /// Runs both steps in one call. Launch calls them one by one instead, so calling this as well
    /// would initialise everything twice.
    /// </summary>
    public void Init()
    {
        InitMgr();
        InitCtrl();
    }

    public void InitMgr()
    {
        RoleMgr.Instance.Init();
        EquipMgr.Instance.Init();
        SkillMgr.Instance.Init();
        PartnerMgr.Instance.Init();
        RelicMgr.Instance.Init();
        MasteryMgr.Instance.Init();
        TraitMgr.Instance.Init();
        ResearchMgr.Instance.Init();
        CollectionMgr.Instance.Init();
        BlessMgr.Instance.Init();
        PlayerMgr.Instance.Init();
        TaskMgr.Instance.Init();
        BoxMgr.Instance.Init();
        MineMgr.Instance.Init();
        FightMgr.Instance.Init();
        FavorabilityMgr.Instance.Init();
        ShopMgr.Instance.Init();
        SpinMgr.Instance.Init();
        FlyRewardMgr.Instance.Init();
        UnlockSystemMgr.Instance.Init();
        DragonGirlMgr.Instance.Init();
        EventsMgr.Instance.Init();
        EventsFightMgr.Instance.Init();
        EventsPlayerMgr.Instance.Init();
        EventsTutorialMgr.Instance.Init();
        // Comes after every Init above, so that whatever an unlock touches among these managers is
        // already initialised.
        EventsMgr.Instance.CheckUnlock();
    }

    public void InitCtrl()
    {
        SpeedUpCtrl.Instance.Init();
        FightCtrl.Instance.Init();
        SkillBehaviorCtrl.Instance.Init();
        SkillCtrl.Instance.Init();
        BuffCtrl.Instance.Init();
        MineCtrl.Instance.Init();
        FavorabilityCtrl.Instance.Init();
        DragonGirlRoomCtrl.Instance.Init();
        // Put off by a frame's time, because Launch initialises further managers after this method
        // returns.
        MyToolMgr.DelayCallBack(CheckFightPower, Clock.DeltaTime);
    }

    public void StartBattle()
    {
        FightCtrl.Instance.StartBattle();
        if (!inPlayBGM)
        {
            PlayBGM();
        }
    }

    public void PlayBGM()
    {
        inPlayBGM = true;
        switch (FightMgr.curFightType)
        {
            case FightType.Mission or FightType.EventsMission:
                SoundMgr.Instance.PlayMusic("music_normal");
                break;
            // A range over the enum's order: a fight type inserted between these two gets the boss
            // music too. A type that matches neither case leaves the current music playing.
            case >= FightType.BossRush and <= FightType.SecretUndeadRoom:
                SoundMgr.Instance.PlayMusic("music_boss");
                break;
        }
    }

    /// <summary>
    /// Enters or leaves the events mode. This is no state switch: the windows close now, and the fight opens the new ones
    /// behind its fade.
    /// </summary>
    public void StartEvents(bool start)
    {
        // Ignored while the fight's change animation runs, and on entering when there is no event
        // (ID 0). Leaving is still possible with ID 0.
        if (FightCtrl.Instance.InChangeGameAnim || (start && EventsMgr.Instance.ID == 0))
        {
            return;
        }

        // Entering resumes the events and leaving pauses them, hence the negation.
        EventsMgr.Instance.OnPause(!start);
        GameStateMgr.Instance.curState = start ? GameState.Events : GameState.Battle;
        GameStateMgr.Instance.CloseWin();
        FightMgr.Instance.ChangeFightType(start ? FightType.EventsMission : FightType.Mission);
        FightCtrl.Instance.ResetAllFx(true);
    }

    protected override void OnFrame()
    {
        // Blessings are ticked only in a running battle outside the events mission; the managers
        // below are ticked every frame regardless.
        if (BattleMgr.Instance.state == BattleState.Game && FightMgr.curFightType != FightType.EventsMission)
        {
            BlessMgr.Instance.OnUpdate();
        }

        ResearchMgr.Instance.OnUpdate();
        MineMgr.Instance.OnUpdate();
        ShopMgr.Instance.OnUpdate();
        BoxMgr.Instance.OnUpdate();
        SpinMgr.Instance.OnUpdate();
        FlyRewardMgr.Instance.OnUpdate();
        EventsMgr.Instance.OnUpdate();
    }

    private static void CheckFightPower()
    {
        PlayerMgr.Instance.CheckFightPower();
        if (EventsMgr.Instance.ID > 0)
        {
            EventsPlayerMgr.Instance.CheckFightPower();
        }
    }
}
