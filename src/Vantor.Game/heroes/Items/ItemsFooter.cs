/*
 * Wires the two buttons at the foot of an item list and draws the total and the upgrade hint for
 * the group it is given. It keeps no group and hears no messages, so the host passes in the
 * enhance action and calls Refresh on opening and after each change.
 */
namespace Vantor;

/// <summary>The foot of an item list: the total owned effect, the way to the summons, and enhance-all.</summary>
public sealed partial class ItemsFooter : PanelView
{
    private readonly Label txtAllEffect;
    private readonly Label txtSummon;
    private readonly Node enhanceTipTr;
    private readonly StateLook enhanceChangeList;

    public ItemsFooter(Node itemGO, Wiring wiring, Action enhanceAll, Action? beforeShop = null)
        : base(itemGO)
    {
        txtAllEffect = Child<Label>("num");
        txtSummon = Child<Label>("Summon/txt");
        enhanceTipTr = Child<Node>("Enhance/hint");
        enhanceChangeList = new StateLook(Child<Node>("Enhance"));
        wiring.Click(Child<Button>("Enhance"), enhanceAll);
        // Delegates run in the order they are added, so a host's action, such as closing its
        // window, comes before the shop opens. When beforeShop is null the sum is GoToShop alone.
        wiring.Click(Child<Button>("Summon"), beforeShop + GoToShop);
    }

    public void Refresh(ItemType type, BasePlayerItemGroup group)
    {
        // One answer drives both the red dot and the button's look, so the two cannot disagree.
        bool canUpgrade = group.CheckCanUpgrade();
        enhanceTipTr.Active = canUpgrade;
        enhanceChangeList.Set(canUpgrade);
        Util.SetNormalText(txtAllEffect, EffectText.OwnedTotal(group));
        Util.SetNormalText(txtSummon, $"{RefLanguage.GetValue("Summon")}\n{EffectText.Name(type)}");
    }

    private static void GoToShop() => BottomWindow.Instance.SelectPage(BottomBtnType.Shop, false);
}
