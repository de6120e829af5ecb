namespace Vantor_Events;

/// <summary>Runs at most one limited-time event: chooses it, gives it its hero, and wipes the events mode when it ends.</summary>
public sealed class EventsMgr : Singleton<EventsMgr>
{
    private const string ID_KEY = "EVENTS_ID";
    private const string ROLE_ID_KEY = "EVENTS_ROLE_ID";
    private const string PASS_IAP_KEY = "EVENTS_PASS_IAP";

    private readonly Dictionary<int, EventsInfo> infoDic = [];
    private bool mustLeaveBattle;

    /// <summary>The running event, or 0.</summary>
    public int ID
    {
        get => LocalSave.GetInt(ID_KEY, 0);
        private set
        {
            LocalSave.SetInt(ID_KEY, value);
            Send.SendMsg(SendType.EventsChange);
        }
    }

    public int RoleID
    {
        get => LocalSave.GetInt(ROLE_ID_KEY, RoleMgr.defaultRoleID);
        private set => LocalSave.SetInt(ROLE_ID_KEY, value);
    }

    public bool PassIAP
    {
        get => LocalSave.GetBool(PASS_IAP_KEY, false);
        set => LocalSave.SetBool(PASS_IAP_KEY, value);
    }

    public EventsGachaGroup gachaGroup { get; private set; } = null!;

    public EventsLearnGroup learnGroup { get; } = new();

    public RoleInfo eventsRoleInfo { get; private set; } = null!;

    public OfflineData offlineData { get; private set; } = null!;

    /// <summary>The dragon girl of the running event.</summary>
    public DragonGirlInfo? CurrentGirl =>
        GetCurrentInfo() is { } info ? DragonGirlMgr.Instance.GetGirlInfo(info.refEvents.GirlID) : null;

    public void Init()
    {
        foreach (var row in RefEvents.cacheMap.Values)
        {
            infoDic[row.Index] = new EventsInfo(row);
        }

        RecoverRunningEvent();
        foreach (var info in infoDic.Values)
        {
            // Left running, a record that is not the current event would end every real one.
            if (info.IsRunning && info.refEvents.Index != ID)
            {
                info.Reset();
            }
        }

        if (!RefRole.cacheMap.ContainsKey(RoleID))
        {
            RoleID = RoleMgr.defaultRoleID;
        }

        gachaGroup = new EventsGachaGroup();
        eventsRoleInfo = new RoleInfo(RefRole.cacheMap[RoleID], true);
        offlineData = new OfflineData(true);
        Send.RegisterMsg(SendType.NewDate, OnNewDate);
        Send.RegisterMsg(SendType.GirlUpgrade, OnGirlUpgrade);
        Send.RegisterMsg(SendType.SystemUnlock, OnSystemUnlock);
    }

    /// <summary>Starts an event when the feature is open and none runs. Needs every events manager to be ready.</summary>
    public void CheckUnlock()
    {
        // A damaged save can name an event whose calendar would never end it.
        if (ID != 0 && GetCurrentInfo() is not { IsRunning: true })
        {
            EndEvents();
        }

        if (ID == 0 && UnlockSystemMgr.Instance.IsUnlock(UnlockSystemType.Events, 0))
        {
            StartEvents();
        }
    }

    public void OnUpdate()
    {
        if (mustLeaveBattle)
        {
            LeaveBattle();
        }

        foreach (var info in infoDic.Values)
        {
            if (info.CheckTimeUp())
            {
                OnTimeUp(info);
            }
        }
    }

    public void StartEvents()
    {
        var candidates = infoDic.Values.Where(info => info.IsIdle).ToList();
        if (candidates.Count == 0)
        {
            return;
        }

        var chosen = candidates[Rng.Range(0, candidates.Count)];
        chosen.StartEvents();
        ID = chosen.refEvents.Index;
        ChangeRole(CurrentGirl?.GetCurStepRole()?.Index ?? RoleMgr.defaultRoleID);
        gachaGroup.Reset();
        learnGroup.Reset();
        EventsFightMgr.Instance.StartEvents();
    }

    public void EndEvents()
    {
        // The room returns to the events screens, which still need their event.
        if (InEventsBattle && GameStateMgr.Instance.curState == GameState.EventsRoom)
        {
            DragonGirlRoomCtrl.Instance.EnterToRoom(false, 0);
        }

        eventsRoleInfo.Reset();
        GetCurrentInfo()?.EndEvents();
        ID = 0;
        RoleID = RoleMgr.defaultRoleID;
        PassIAP = false;
        EventsFightMgr.Instance.EndEvents();
        EventsPlayerMgr.Instance.playerInfo.Reset();
        LeaveBattle();
        TaskMgr.Instance.ResetEventsTask();
        CurrencyMgr.Instance.ResetEvents();
        ShopMgr.Instance.ResetEvents();
        EventsTutorialMgr.Instance.Reset();
    }

    public void ChangeRole(int roleIndex)
    {
        RoleID = roleIndex;
        eventsRoleInfo.SetRefRole(RefRole.cacheMap[roleIndex]);
        EventsPlayerMgr.Instance.ChangeRole(roleIndex);
    }

    /// <summary>Has the events hero follow the dragon into her present form.</summary>
    public void CheckGirlStepRole()
    {
        if (CurrentGirl?.GetCurStepRole() is { } role && role.Index != RoleID)
        {
            ChangeRole(role.Index);
        }
    }

    public EventsInfo? GetInfo(int id) => infoDic.GetValueOrDefault(id);

    public EventsInfo? GetCurrentInfo() => GetInfo(ID);

    /// <summary>A test of whether the event that runs now is still running, for a reward that arrives later.</summary>
    public Func<bool> WatchCurrentEvent()
    {
        var info = GetCurrentInfo();
        var startDate = info?.StartDate;
        return () => info is { IsRunning: true } && info.StartDate == startDate;
    }

    /// <summary>The main game's record of an item, which the events mode reads for its art and its effect at a level.</summary>
    public BasePlayerItemInfo? GetItemInfo(ItemType type, int itemSID) => type switch
    {
        _ when itemSID <= 0 => null,
        ItemType.Skill => SkillMgr.Instance.skillGroup.GetInfo(itemSID),
        ItemType.Partner => PartnerMgr.Instance.petGroup.GetInfo(itemSID),
        ItemType.Relic when RefRelic.GetRef(itemSID) is { } row => RelicMgr.Instance.GetGroup(row.RelicType)?.GetInfo(itemSID),
        _ => null,
    };

    public void OnPause(bool pause)
    {
        if (ID > 0)
        {
            offlineData?.OnPause(pause);
        }
    }

    public bool CanShowOffline() => offlineData.CanShowOffline();

    private static bool InEventsBattle => FightMgr.curFightType == FightType.EventsMission;

    private void OnTimeUp(EventsInfo info)
    {
        if (info.IsRunning)
        {
            EndEvents();
            return;
        }

        info.Reset();
        if (ID == 0)
        {
            StartEvents();
        }
    }

    /// <summary>
    /// The running event is named twice, by its id and by its own record. Where one of them is damaged the other is
    /// believed, so that the event goes on with all that was earned in it rather than ending.
    /// </summary>
    private void RecoverRunningEvent()
    {
        if (GetCurrentInfo() is { IsRunning: true } || !UnlockSystemMgr.Instance.IsUnlock(UnlockSystemType.Events, 0))
        {
            return;
        }

        // An id stored as 0 says that no event runs; a record that runs all the same is the damaged one.
        var idIsDamaged = ID != 0 || !LocalSave.HasKey(ID_KEY);
        if (idIsDamaged && infoDic.Values.FirstOrDefault(info => info.IsRunning) is { } running)
        {
            ID = running.refEvents.Index;
        }
        else if (GetCurrentInfo() is { IsIdle: true } named)
        {
            // Its start date is lost: it runs on from today.
            named.StartEvents();
        }
    }

    // The mode cannot be changed during the fade that changes it, so the attempt is repeated until it works.
    private void LeaveBattle()
    {
        if (InEventsBattle)
        {
            VantorLaunch.Instance.StartEvents(false);
        }

        mustLeaveBattle = InEventsBattle;
    }

    private void OnGirlUpgrade(object[] args) => CheckGirlStepRole();

    private void OnNewDate(object[] args) => gachaGroup.NewDate();

    private void OnSystemUnlock(object[] args) => CheckUnlock();
}
