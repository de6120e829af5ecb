/*
 * Runs the events battle screen by handing most work to the HUD and three panels, and keeps for
 * itself the two side buttons and the visibility of two HUD panels. InitCtrl finds the nodes,
 * builds the panels and registers their handlers, so it must run before the other methods.
 * OnPreOpen then brings each part up to date, OnFrame drives the HUD, and Refresh runs again on
 * each of the listed messages.
 */
namespace Vantor;

/// <summary>
/// The screen of the events battle: the fight's HUD with the event's currencies, tasks, dragon and offline chest.
/// </summary>
public sealed partial class EventsBattleWindow : WiredWindow<EventsBattleWindow>
{
    /// <summary>
    /// Refresh reads its state only on opening and on these messages, so a new condition there may
    /// need its message added here.
    /// </summary>
    private static readonly SendType[] RefreshingMessages =
    [
        SendType.EventsTutorialChange, SendType.GirlUnlock, SendType.DragonBallChange, SendType.ShowOfflineBtn,
        SendType.EventsLearn,
    ];

    private BattleHud hud = null!;
    private Node imgRoomTip = null!;
    private Button btnOffline = null!;

    public EventsCurrencyPanel currencyPanel { get; private set; } = null!;

    public PlayerDataUpgradePanel upgradePanel { get; private set; } = null!;

    public MainTaskPanel taskPanel { get; private set; } = null!;

    public Button btnRoom { get; private set; } = null!;

    public BattlePartnerPanel battlePartnerPanel => hud.battlePartnerPanel;

    protected override void InitCtrl()
    {
        hud = new BattleHud(Node);
        currencyPanel = new EventsCurrencyPanel(Child<Node>("Root/Top/InComeRoot"));
        upgradePanel = new PlayerDataUpgradePanel(Child<Node>("Root/UpgradeRoot"));
        taskPanel = new MainTaskPanel(Child<Node>("Root/MissionRoot"));
        btnRoom = Child<Button>("Root/Top/RewardRoot/EventRaid");
        imgRoomTip = Util.GetChildControl<Node>(btnRoom.Node, "hint");
        btnOffline = Child<Button>("Root/Top/RewardRoot/treasure");

        // Each panel's InitMsg is paired with its ClearMsg, so that whatever one connects the
        // other takes down.
        Wiring.Add(currencyPanel.InitMsg, currencyPanel.ClearMsg);
        Wiring.Add(upgradePanel.InitMsg, upgradePanel.ClearMsg);
        Wiring.Add(taskPanel.InitMsg, taskPanel.ClearMsg);
        Wiring.Add(hud.InitMsg, hud.ClearMsg);
        Wiring.Click(btnRoom, OnRoomClick);
        Wiring.Click(btnOffline, OnOfflineClick);
        Wiring.Hear(Refresh, RefreshingMessages);
    }

    protected override void OnPreOpen()
    {
        // An event may have begun, or the dragon grown, since the figure was last worked out.
        EventsPlayerMgr.Instance.CheckFightPower();
        currencyPanel.OnPreOpen();
        upgradePanel.OnPreOpen();
        taskPanel.OnPreOpen(TaskType.Events);
        hud.OnPreOpen();
        Refresh();
    }

    protected override void OnFrame() => hud.OnUpdate();

    private static void OnRoomClick()
    {
        // With no current girl there is no room to enter, and the click does nothing.
        if (EventsMgr.Instance.CurrentGirl is { } girl)
        {
            DragonGirlRoomCtrl.Instance.EnterToRoom(true, girl.Index);
        }
    }

    private void OnOfflineClick()
    {
        // Hidden at once, without waiting for a message. The next Refresh shows it again if
        // CanShowOffline still holds.
        btnOffline.Node.Active = false;
        WindowMgr.Instance.OpenWindow<EventsOfflineWindow>();
    }

    private void Refresh()
    {
        var girl = EventsMgr.Instance.CurrentGirl;
        var guideStep = (EventsTutorialType)EventsTutorialMgr.Instance.TutorialID;
        // Past the Feed step the room is open whatever the girl's state. At that step she must
        // also be unlocked, and before it the button stays hidden even if she is.
        btnRoom.Node.Active = guideStep > EventsTutorialType.Feed
            || (guideStep == EventsTutorialType.Feed && girl is { isUnlock: true });
        // The pattern also fails on null, so having no girl hides the hint.
        imgRoomTip.Active = girl is { CanGrow: true };
        btnOffline.Node.Active = EventsMgr.Instance.CanShowOffline();

        var player = EventsPlayerMgr.Instance.playerInfo;
        hud.battleSkillPanel.ItemGO.Active = player.GetEquipItemCount(ItemType.Skill) > 0;
        hud.battlePartnerPanel.ItemGO.Active = player.GetEquipItemCount(ItemType.Partner) > 0;
    }
}
