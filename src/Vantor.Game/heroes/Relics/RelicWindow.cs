/*
 * Shows the relics of one group, one of them large, and lets the player step through, equip and
 * level them. OpenWindow copies the group's list and picks a relic; the arrows and the list cells
 * pick another through ChangeRelic, which stores it in curRelicInfo and calls Refresh, where the
 * relic is drawn. Clicks change the relic itself, and the messages heard in InitCtrl bring the new
 * state back to Refresh. InitCtrl must have run before OpenWindow, which writes to the controls
 * before it opens.
 */
namespace Vantor;

/// <summary>The relics of one kind, with the chosen one large, to be levelled and equipped.</summary>
public sealed partial class RelicWindow : WiredWindow<RelicWindow>
{
    /// <summary>
    /// A copy of the group's list made on opening, so positions stay fixed while the player steps
    /// through; the relics in it are shared with the group.
    /// </summary>
    private List<RelicInfo> relics = [];
    private List<RelicListUIView> viewList = [];
    private Label txtType = null!;
    private Label txtTitle = null!;
    private Label txtRelicCoin = null!;
    private Image imgIcon = null!;
    private Label txtLv = null!;
    private Node txtUnOwned = null!;
    private RelicDescriptionView txtDetail = null!;
    private Label txtOwnAtk = null!;
    private Label txtOwnHP = null!;
    private Node imgIsEquipped = null!;
    private Node imgUnOwned = null!;
    private Button btnEquip = null!;
    private LongPressButton btnUpgrade = null!;
    private Label txtUpgradeCost = null!;
    private StateLook upgradeChangeList = null!;

    public RelicInfo curRelicInfo { get; private set; } = null!;

    /// <summary>Opens the window on a kind, which must have at least one relic.</summary>
    public void OpenWindow(RelicGroup group)
    {
        relics = [.. group.Relics];
        Util.SetNormalText(txtType, $"-{EffectText.Name(group.relicType)}-");
        // Starts on the equipped relic, the last one if several are, or else on the first. An
        // empty group would throw here.
        ChangeRelic(relics.FindLast(relic => relic.IsEquipped) ?? relics[0]);
        Open();
    }

    public void ChangeRelic(RelicInfo relic)
    {
        curRelicInfo = relic;
        Refresh();
    }

    /// <summary>Moves one relic on or back, wrapping at the ends.</summary>
    public void NextRelic(int step) => ChangeRelic(relics[(relics.IndexOf(curRelicInfo) + step + relics.Count) % relics.Count]);

    protected override void InitCtrl()
    {
        // Each cell gets ChangeRelic as its callback, so choosing a cell takes the same path as
        // the arrows.
        viewList =
            [.. Child<Node>("Root/RelicRoot/Detail_Relic/group").Children.Select(cell => new RelicListUIView(cell, ChangeRelic))];
        txtType = Child<Label>("Root/RelicRoot/name");
        txtTitle = Child<Label>("Root/menuBG/title/name");
        txtRelicCoin = Child<Label>("Root/menuBG/admission/num");
        imgIcon = Child<Image>("Root/menuBG/IconRoot/icon");
        txtLv = Child<Label>("Root/menuBG/IconRoot/icon/lv");
        txtUnOwned = Child<Node>("Root/menuBG/IconRoot/icon/unOwned");
        txtDetail = new RelicDescriptionView(Child<HyperlinkText>("Root/menuBG/Detail_Relic/detailTxt"));
        txtOwnAtk = Child<Label>("Root/menuBG/Detail_Relic/EffectBG/add_Atk");
        txtOwnHP = Child<Label>("Root/menuBG/Detail_Relic/EffectBG/add_HP");
        imgIsEquipped = Child<Node>("Root/menuBG/Btns/isEquipped");
        imgUnOwned = Child<Node>("Root/menuBG/Btns/unOwned");
        btnEquip = Child<Button>("Root/menuBG/Btns/Equip");
        // The wiring below must use the button returned here, which carries the stopPress event.
        btnUpgrade = MyToolMgr.ChangeLongPressBtn(Child<Button>("Root/menuBG/Btns/Enhance"));
        txtUpgradeCost = Child<Label>("Root/menuBG/Btns/Enhance/num");
        upgradeChangeList = new StateLook(btnUpgrade.Node);

        // The fighting power is checked when the press ends; OnUpgradeClick does not ask for it at
        // each level.
        btnUpgrade.stopPress += () => Send.SendMsg(SendType.CheckFightPower);
        // OnUpgradeClick plays its own sound, which depends on whether the upgrade can be made.
        Wiring.Click(btnUpgrade, OnUpgradeClick, sound: "");
        Wiring.Click(btnEquip, () => RelicMgr.Instance.EquipRelic(curRelicInfo, true));
        // NextRelic adds the count before taking the remainder, so that a step back from the first
        // relic is not negative: with 5 relics, (0 - 1 + 5) % 5 gives 4, the last.
        Wiring.Click(Child<Button>("Root/menuBG/IconRoot/btnL"), () => NextRelic(-1));
        Wiring.Click(Child<Button>("Root/menuBG/IconRoot/btnR"), () => NextRelic(1));
        Wiring.Click(Child<Button>("Root/RelicRoot/close"), Close);
        Wiring.Hear(Refresh, SendType.RelicCoinChange, SendType.ItemUpgrade, SendType.PlayerEquipItemChange);
    }

    private void Refresh()
    {
        var relic = curRelicInfo;
        bool owned = relic.IsUnlock;
        imgIcon.ShowIcon(relic);
        Util.SetText(txtTitle, relic.GetName());
        txtDetail.Show(relic);
        ShowBonus(txtOwnAtk, BasePlayerDataType.ATK);
        ShowBonus(txtOwnHP, BasePlayerDataType.HP);
        txtLv.Text = EffectText.Level(relic.Lv);
        txtLv.Node.Active = owned;
        // The lock on the picture and the strip in the button row appear together.
        txtUnOwned.Active = imgUnOwned.Active = !owned;
        // An owned relic shows either this mark or the Equip button, and one not owned shows
        // neither.
        imgIsEquipped.Active = owned && relic.IsEquipped;
        btnEquip.Node.Active = owned && !relic.IsEquipped;
        btnUpgrade.Node.Active = owned && !relic.IsMax;
        txtUpgradeCost.Text = EffectText.Short(relic.GetCost());
        upgradeChangeList.Set(relic.CanUpgrade());
        txtRelicCoin.ShowHeld(CurrencyType.RelicCoin);
        // The row may have more cells than the group has relics. With 3 relics and 5 cells, the
        // last two views receive null.
        foreach (var (position, view) in viewList.Index())
        {
            view.SetData(relics.ElementAtOrDefault(position), relic);
        }
    }

    /// <summary>
    /// Rounds the bonus to two decimals, so 12.3456 becomes 12.35.
    /// </summary>
    private void ShowBonus(Label label, BasePlayerDataType stat) =>
        Util.SetNormalText(label, EffectText.PlainStatBonus(stat, Math.Round(curRelicInfo.GetEffect(stat, -1) * 100) / 100));

    private void OnUpgradeClick()
    {
        // Read once before the upgrade, so that the sound and the action follow the same answer.
        bool affordable = curRelicInfo.CanUpgrade();
        // The sound and the vibration are both held to a minimum gap, so that rapid clicks do not
        // pile them up.
        SoundMgr.Instance.PlaySoundWithCD(affordable ? "get" : Util.ClickSound, ScreenParts.RepeatFeedbackGap);
        if (affordable)
        {
            SettingsMgr.Instance.BtnVibrateWithCD(ScreenParts.RepeatFeedbackGap);
            curRelicInfo.Upgrade(true);
        }
        else
        {
            ScreenParts.OfferMore(CurrencyType.RelicCoin);
        }
    }
}
