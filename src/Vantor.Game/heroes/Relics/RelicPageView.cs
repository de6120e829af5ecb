/*
 * Binds the relic page's nodes to the data of the relic manager. The constructor gives each relic
 * group a slot while slots last, looks up the labels and subscribes to messages. Refresh then
 * redraws the whole page when it is first shown and after an upgrade or a change of equipment,
 * while a change of relic coins redraws just the coin count and the summon button's look.
 */
namespace Vantor;

/// <summary>The character window's relic page: a slot for each kind, the total bonus, and the summon.</summary>
public sealed partial class RelicPageView : BaseCharPageView
{
    public readonly Button btnSummon;

    /// <summary>
    /// Path of the footer, shared by the lookups of its labels and buttons.
    /// </summary>
    private const string Bottom = "Relic_Menu/RelicPage/btnBottom";

    private readonly Dictionary<RelicType, PlayerRelicUIView> viewDic;
    private readonly Label txtTitle;
    private readonly Label txtRelicCoin;
    private readonly Label txtOwnAtk;
    private readonly Label txtOwnHP;
    private readonly Label txtSummonCost;
    private readonly StateLook summonChangeList;

    public RelicPageView(Node itemGO, Button btnPage)
        : base(CharPageType.Relic, itemGO, btnPage, UnlockSystemType.Remains)
    {
        viewDic = [];
        var slots = Child<Node>("Relic_Menu/RelicBG/bg").Children;
        foreach (var group in Relics.groupDic.Values)
        {
            // The number of views made so far is also the index of the next free slot, so the
            // third group takes slots[2]. Stopping here keeps that index in range when there are
            // more groups than slots; the groups left over get no view.
            if (viewDic.Count == slots.Count)
            {
                break;
            }

            viewDic.Add(group.relicType, new PlayerRelicUIView(slots[viewDic.Count], group));
        }

        txtTitle = Child<Label>("Relic_Menu/TitleBG/title");
        txtRelicCoin = Child<Label>("Relic_Menu/TitleBG/coinBg/txtNum");
        txtOwnAtk = Child<Label>($"{Bottom}/txtBG/numAtk");
        txtOwnHP = Child<Label>($"{Bottom}/txtBG/numHp");
        btnSummon = Child<Button>($"{Bottom}/Btns/Summon");
        txtSummonCost = Child<Label>($"{Bottom}/Btns/Summon/num");
        summonChangeList = new StateLook(btnSummon.Node);

        Wiring.Click(btnSummon, OnSummonClick);
        Wiring.Click(Child<Button>($"{Bottom}/Btns/Collection"), () => WindowMgr.Instance.OpenWindow<RelicCollectionWindow>());
        Wiring.Hear(RefreshCoin, SendType.RelicCoinChange);
        Wiring.Hear(Refresh, SendType.ItemUpgrade, SendType.PlayerEquipItemChange);
    }

    protected override bool HasTip => Relics.CanShowTip();

    private static RelicMgr Relics => RelicMgr.Instance;

    public override void CurOpenFirstShow() => Refresh();

    public override void Refresh()
    {
        base.Refresh();
        foreach (var slot in viewDic.Values)
        {
            slot.Refresh();
        }

        // Counts over every group, including one that found no slot, to match the total, which is
        // the number of rows in the relic table.
        int discovered = Relics.groupDic.Values.Sum(group => group.GetUnlockCount());
        Util.SetText(txtTitle, "Discovered Relic: {0}/{1}", discovered, RefRelic.cacheMap.Count);
        ShowTotal(txtOwnAtk, BasePlayerDataType.ATK);
        ShowTotal(txtOwnHP, BasePlayerDataType.HP);
        // Without a summon row the button is hidden, and its cost falls back to 0 so that the
        // label can still be written.
        btnSummon.Node.Active = Relics.refRelicSummon is not null;
        txtSummonCost.Text = EffectText.Short(Relics.refRelicSummon?.Cost ?? 0);
        RefreshCoin();
    }

    private static void ShowTotal(Label label, BasePlayerDataType stat) =>
        Util.SetNormalText(label, EffectText.PlainStatBonus(stat, Relics.GetTotalOwnEffect(stat)));

    private static void OnSummonClick()
    {
        // The test is made again on the click, because the look set in RefreshCoin does not decide
        // what a click does.
        if (Relics.CanSummon())
        {
            // The summon runs first, as the argument, and the window is then opened on its result.
            RelicNewWindow.Instance.OpewnWindow(Relics.Summon());
        }
        else
        {
            ScreenParts.OfferMore(CurrencyType.RelicCoin);
        }
    }

    private void RefreshCoin()
    {
        txtRelicCoin.ShowHeld(CurrencyType.RelicCoin);
        summonChangeList.Set(Relics.CanSummon());
    }
}
