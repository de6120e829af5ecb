namespace Vantor;

/// <summary>The three blessings, and the VIP level with its bonuses.</summary>
public sealed partial class BlessWindow : ListeningWindow<BlessWindow>
{
    private List<BlessUIView> cards = [];
    private Node vipStrip = null!;
    private Node vipPanel = null!;

    private static BlessMgr Mgr => BlessMgr.Instance;

    protected override void InitCtrl()
    {
        var options = Bind<Node>("Root/Page/menuBG/OptionRoot").Children;
        cards = [.. options.Zip(Enum.GetValues<BlessType>(), (card, type) => new BlessUIView(card, Mgr.GetInfo(type)))];
        vipStrip = Bind<Node>("Root/Page/menuBG/Buff_bottom");
        vipPanel = Bind<Node>("Root/TipBG");
    }

    protected override void OnPreOpen()
    {
        vipPanel.Active = false;
        cards.ForEach(card => card.OnPreOpen());
        RefreshVIP();
    }

    protected override void InitMsg()
    {
        Listeners.Add(Bind<Button>("Root/Page/menuBG/close"), CloseWindow);
        Listeners.Add(Bind<Button>("Root/Page/menuBG/Buff_bottom"), () => vipPanel.Active = true);
        Listeners.Add(Bind<Button>("Root/TipBG/menuBG/close"), () => vipPanel.Active = false);
        Listeners.Add(SendType.BlessExpChange, () => cards.ForEach(card => card.AnimateExp()));
        Listeners.Add(SendType.BlessStateChange, () => cards.ForEach(card => card.Refresh()));
        Listeners.Add(SendType.VIPExpChange, RefreshVIP);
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

        void ShowBonus(string path, ExtraPlayerDataType name, BasePlayerDataType stat) => Util.SetNormalText(
            Util.GetChildControl<Label>(strip, path),
            $"{PlayerMgr.GetExtraDataDesc(name)} <color=#5EFF00>+{Mgr.GetVIPDataMul(stat):0%}</color>");
    }

    private void RefreshVIP()
    {
        ShowBonuses(vipStrip);
        ShowBonuses(Bind<Node>("Root/TipBG/menuBG/Buff_bottom"));
        Util.SetNormalText(Bind<Label>("Root/TipBG/menuBG/exp/lv"), $"Lv {Mgr.VIPLv}");
        Util.SetNormalText(Bind<Label>("Root/TipBG/menuBG/exp/detail"), $"{Mgr.VIPExp}/{Mgr.GetVIPTargetExp()}");
        Bind<Image>("Root/TipBG/menuBG/exp/mask/percent").FillAmount = (float)Mgr.VIPExp / Mgr.GetVIPTargetExp();
    }
}
