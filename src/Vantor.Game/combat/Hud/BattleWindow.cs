/*
 * Joins the shared fight display with the campaign's own panels: currency, upgrades, rewards,
 * tasks and the event button. InitCtrl builds them and ties their messages to the window's wiring,
 * and OnPreOpen refreshes each one before it applies unlocks and the mode. ApplyMode is the one
 * place that tells campaign from dungeon, and it runs on opening and whenever the fight type
 * changes. OnFrame drives the fight display, and the event's time at a slower pace.
 */
namespace Vantor;

/// <summary>
/// The screen over the campaign and the dungeons: the fight's own display, and the ways into the other features.
/// </summary>
public sealed partial class BattleWindow : WiredWindow<BattleWindow>
{
    /// <summary>
    /// How far the bottom layer, with the partner buttons in it, moves up in a dungeon.
    /// </summary>
    private const float DungeonRise = 150;

    private readonly IntervalTimer checkTime = new(1);
    private Node rectBottom = null!;
    private Node infoRoot = null!;
    private Button btnEvents = null!;
    private Label txtEventsTime = null!;

    public BattleHud Hud { get; private set; } = null!;

    public CurrencyPanel currencyPanel { get; private set; } = null!;

    public PlayerDataUpgradePanel upgradePanel { get; private set; } = null!;

    public MenuRewardPanel menuRewardPanel { get; private set; } = null!;

    public MainTaskPanel taskPanel { get; private set; } = null!;

    public FlyRewardPanel flyRewardPanel { get; private set; } = null!;

    /// <summary>
    /// Passes through to Hud, so it can be used only after InitCtrl has run.
    /// </summary>
    public FightStagePanel stagePanel => Hud.stagePanel;

    public BattlePartnerPanel battlePartnerPanel => Hud.battlePartnerPanel;

    protected override void InitCtrl()
    {
        // Built before the wiring below, which takes its InitMsg and ClearMsg.
        Hud = new BattleHud(Node);
        currencyPanel = new CurrencyPanel(Child<Node>("Root/Top/InComeRoot"));
        upgradePanel = new PlayerDataUpgradePanel(Child<Node>("Root/UpgradeRoot"));
        menuRewardPanel = new MenuRewardPanel(Child<Node>("Root/Top/RewardRoot"));
        taskPanel = new MainTaskPanel(Child<Node>("Root/MissionRoot"));
        flyRewardPanel = new FlyRewardPanel(Child<Node>("Root/FlyRewards"));
        rectBottom = Child<Node>("Root/Bottom");
        infoRoot = Child<Node>("Root/Bottom/InfoRoot");
        btnEvents = Child<Button>("Root/Top/EventRaid");
        txtEventsTime = Child<Label>("Root/Top/EventRaid/txtTime");

        Wiring.Add(Hud.InitMsg, Hud.ClearMsg);
        Wiring.Add(currencyPanel.InitMsg, currencyPanel.ClearMsg);
        Wiring.Add(upgradePanel.InitMsg, upgradePanel.ClearMsg);
        Wiring.Add(menuRewardPanel.InitMsg, menuRewardPanel.ClearMsg);
        Wiring.Add(taskPanel.InitMsg, taskPanel.ClearMsg);
        Wiring.Add(flyRewardPanel.InitMsg, flyRewardPanel.ClearMsg);
        Wiring.Click(btnEvents, OnEventsClick);
        Wiring.Hear(() => ApplyMode(anim: true), SendType.FightTypeChange);
        Wiring.Hear(SystemUnlock, SendType.SystemUnlock);
        Wiring.Hear(RefreshEventBtn, SendType.EventsChange);
        Wiring.Hear(RefreshEventsTime, SendType.LangChange);
    }

    protected override void OnPreOpen()
    {
        currencyPanel.OnPreOpen();
        upgradePanel.OnPreOpen();
        menuRewardPanel.OnPreOpen();
        taskPanel.OnPreOpen(TaskType.Main);
        flyRewardPanel.OnPreOpen();
        Hud.OnPreOpen();
        RefreshUnlock();
        // Comes after the panels' own OnPreOpen, so that in a dungeon its hiding has the last
        // word, and without animation because the window is only just opening.
        ApplyMode(anim: false);
    }

    protected override void OnFrame()
    {
        Hud.OnUpdate();
        // The timer is asked only while the button shows, so a hidden button costs no text
        // updates.
        if (btnEvents.Node.Active && checkTime.Tick())
        {
            RefreshEventsTime();
        }
    }

    private static void OnEventsClick() => VantorLaunch.Instance.StartEvents(true);

    /// <summary>A dungeon clears the screen of everything but the fight, and makes room for its strip.</summary>
    private void ApplyMode(bool anim)
    {
        var show = !FightMgr.InDungeon();
        upgradePanel.Show(show);
        menuRewardPanel.Show(show);
        taskPanel.Show(show, anim);
        flyRewardPanel.Show(show);
        AdaptBottom(show ? 0 : DungeonRise);
        RefreshEventBtn();
    }

    private void AdaptBottom(float posY)
    {
        // InfoRoot is a child of Bottom, so the two offsets cancel for it: 150 up and 150 down
        // leave the health bar in place, while the partner buttons rise by 150. The skill row lies
        // outside Bottom and doesn't move.
        rectBottom.AnchoredPosition = new Vector2(0, posY);

        // The hero stays where it is, and its health bar stays at its feet.
        infoRoot.AnchoredPosition = new Vector2(0, -posY);
    }

    private void SystemUnlock()
    {
        RefreshUnlock();
        menuRewardPanel.Refresh();
    }

    private void RefreshUnlock()
    {
        var unlocks = UnlockSystemMgr.Instance;
        Hud.battleSkillPanel.ItemGO.Active = unlocks.IsUnlock(UnlockSystemType.SkillTab, 0);
        Hud.battleSkillPanel.RefreshSkill();
        battlePartnerPanel.ItemGO.Active = unlocks.IsUnlock(UnlockSystemType.PartnerIcon, 0);
        // False keeps the charge of equipped partners, since an unlock can come in the middle of a
        // fight.
        battlePartnerPanel.Refresh(false);
        Hud.speedUpPanel.ItemGO.Active = unlocks.IsUnlock(UnlockSystemType.WingIcon, 0);
    }

    private void RefreshEventBtn()
    {
        // Needs both an event, whose ID is then not 0, and a fight outside the dungeons. ApplyMode
        // and the EventsChange message each lead here, as either condition may change alone.
        btnEvents.Node.Active = EventsMgr.Instance.ID != 0 && !FightMgr.InDungeon();
        RefreshEventsTime();
    }

    private void RefreshEventsTime()
    {
        // Without a running event the label keeps its last text.
        if (EventsMgr.Instance.GetCurrentInfo() is { } running)
        {
            Util.SetNormalText(txtEventsTime, running.GetLimitTime());
        }
    }
}
