/*
 * Connects the window's nodes to the blessings and VIP figures that BlessMgr holds. InitCtrl
 * builds a BlessUIView for each card and subscribes to the messages that BlessInfo and BlessMgr
 * send; OnPreOpen brings everything up to date before the window shows, and OnFrame keeps the
 * countdowns moving. Data flows one way: clicks change the blessing, its messages come back here,
 * and the cards read the new state. BlessMgr.Init must have run before InitCtrl.
 */
namespace Vantor;

/// <summary>The three blessings, and the VIP level with its bonuses.</summary>
public sealed partial class BlessWindow : WiredWindow<BlessWindow>
{
    private List<BlessUIView> cards = [];
    private Node vipStrip = null!;
    private Node vipPanel = null!;

    private static BlessMgr Mgr => BlessMgr.Instance;

    protected override void InitCtrl()
    {
        var options = Child<Node>("Root/Page/menuBG/OptionRoot").Children;
        // Cards and types are paired by position, so the template's order decides which blessing a
        // card controls. Zip stops at the shorter list, so a type without a card gets no view.
        cards = [.. options.Zip(Enum.GetValues<BlessType>(), (card, type) => new BlessUIView(card, Mgr.GetInfo(type)))];
        vipStrip = Child<Node>("Root/Page/menuBG/Buff_bottom");
        vipPanel = Child<Node>("Root/TipBG");

        Wiring.Click(Child<Button>("Root/Page/menuBG/close"), CloseWindow);
        Wiring.Click(Child<Button>("Root/Page/menuBG/Buff_bottom"), () => vipPanel.Active = true);
        Wiring.Click(Child<Button>("Root/TipBG/menuBG/close"), () => vipPanel.Active = false);
        // The message's handler takes no blessing type, so all the cards are redrawn; those that
        // did not change show the same values again.
        Wiring.Hear(() => cards.ForEach(card => card.RefreshExp(isOpen: false)), SendType.BlessExpChange);
        Wiring.Hear(() => cards.ForEach(card => card.Refresh()), SendType.BlessStateChange);
        // This message is enough for level-ups too, because BlessMgr.AddVIPExp sends it after the
        // level has changed.
        Wiring.Hear(RefreshVIP, SendType.VIPExpChange);
    }

    protected override void OnPreOpen()
    {
        // The VIP dialog may have been left open the last time, so each opening starts with it
        // closed.
        vipPanel.Active = false;
        cards.ForEach(card => card.OnPreOpen());
        RefreshVIP();
    }

    protected override void OnFrame()
    {
        foreach (var card in cards)
        {
            card.OnUpdate();
        }
    }

    private static void ShowBonuses(Node strip)
    {
        ShowBonus("TxtRoot/addAtk", ExtraPlayerDataType.ATK, BasePlayerDataType.ATK);
        ShowBonus("TxtRoot/addHp", ExtraPlayerDataType.HP, BasePlayerDataType.HP);

        // The bonus is a fraction and the format turns it into a percentage: VIP level 3 gives
        // +30% attack and +6% health.
        void ShowBonus(string path, ExtraPlayerDataType name, BasePlayerDataType stat) => Util.SetNormalText(
            Util.GetChildControl<Label>(strip, path),
            $"{PlayerMgr.GetExtraDataDesc(name)} <color=#5EFF00>+{Mgr.GetVIPDataMul(stat):0%}</color>");
    }

    /// <summary>
    /// Fills both copies of the strip, then the level, points and bar in the dialog, even while
    /// that dialog is hidden, so it is current when a click shows it.
    /// </summary>
    private void RefreshVIP()
    {
        ShowBonuses(vipStrip);
        ShowBonuses(Child<Node>("Root/TipBG/menuBG/Buff_bottom"));
        Util.SetNormalText(Child<Label>("Root/TipBG/menuBG/exp/lv"), EffectText.Level(Mgr.VIPLv));
        Util.SetNormalText(Child<Label>("Root/TipBG/menuBG/exp/detail"), $"{Mgr.VIPExp}/{Mgr.GetVIPTargetExp()}");
        // Without the cast, whole-number division would keep the bar at 0 until it was full: 25 of
        // 50 points must give 0.5. The target at level 0 is 10, so it does not divide by zero
        // there.
        Child<Image>("Root/TipBG/menuBG/exp/mask/percent").FillAmount = (float)Mgr.VIPExp / Mgr.GetVIPTargetExp();
    }
}
