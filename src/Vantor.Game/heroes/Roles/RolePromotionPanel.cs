/*
 * Fills and runs the promotion dialog for one hero at a time. Show takes a hero, writes the texts
 * and costs, sets the looks of the button and figures, and only then makes the node visible. A
 * click on the button asks the hero again whether it can be promoted, lets the hero do it and
 * hides the dialog. Nothing is redrawn while the dialog is open, so its figures are those of the
 * last Show.
 */
namespace Vantor;

/// <summary>The dialog inside the hero window that says what the next star gives and costs.</summary>
public sealed partial class RolePromotionPanel : PanelView
{
    private readonly BaseRoleIconView roleIconView;
    private readonly Label txtName;
    private readonly Label txtDetailLv;
    private readonly Label txtDetailEffect;
    private readonly Label txtCoinCost;
    private readonly Label txtCrystalCost;
    private readonly StateLook coinCostChange;
    private readonly StateLook crystalCostChange;
    private readonly StateLook changeList;
    private readonly UIStateChangeProxy promotionFace;
    private RoleInfo? roleInfo;

    public RolePromotionPanel(Node itemGO, Wiring wiring)
        : base(itemGO)
    {
        roleIconView = new BaseRoleIconView(Child<Image>("menuBG/IconRoot/Avatar/mask/char"));
        txtName = Child<Label>("menuBG/IconRoot/name");
        txtDetailLv = Child<Label>("menuBG/Detail/detailLvTxt");
        txtDetailEffect = Child<Label>("menuBG/Detail/detailEffectTxt");
        txtCoinCost = Child<Label>("menuBG/need/bg/coin/num");
        txtCrystalCost = Child<Label>("menuBG/need/bg/crystal/num");
        coinCostChange = new StateLook(txtCoinCost.Node);
        crystalCostChange = new StateLook(txtCrystalCost.Node);
        changeList = new StateLook(Child<Node>("menuBG/promotion"));
        promotionFace = Child<UIStateChangeProxy>("menuBG/promotion");
        wiring.Click(Child<Button>("menuBG/promotion"), OnPromotionClick);
        wiring.Click(Child<Button>("menuBG/close"), Hide);
        // Hide only switches the node off, so it does no harm to run it on a dialog that is
        // already hidden.
        wiring.Add(Hide, Hide);
    }

    public void Show(RoleInfo hero)
    {
        roleInfo = hero;
        roleIconView.RefreshRole(hero.refRole);
        Util.SetText(txtName, hero.refRole.Name);

        // The cap after the star is worked out here, not asked of the hero: a cap of 40 is shown
        // as going to 60, as PromotionAddLv is 20.
        string caps = $"{EffectText.Level(hero.LevelCap)} -> {hero.LevelCap + RoleMgr.PromotionAddLv}";
        string stat = PlayerMgr.GetExtraDataDesc(RoleInfo.promotionSkillType);
        // The bonus is a figure shared by all heroes, so this line does not depend on the stars
        // the hero has.
        string bonus = $"{stat} +{EffectText.WholePercent(RoleInfo.promotionSkillEffect)}";
        Util.SetText(txtDetailLv, "Role Max Level: {0}", EffectText.Tint(caps, EffectText.Gain) + " ");
        Util.SetText(txtDetailEffect, "Promotion Effect: {0}", EffectText.Tint(bonus, EffectText.Gain));

        ShowCost(txtCoinCost, hero.GetPromotionCoinCost());
        ShowCost(txtCrystalCost, hero.GetPromotionCrystalCost());
        // Each figure shows whether its own currency suffices, while the button below follows
        // CanPromotion as a whole.
        coinCostChange.Set(hero.IsCoinFull());
        crystalCostChange.Set(hero.IsCrystalFull());
        // A star that costs nothing is claimed, and one that costs anything is bought.
        var isFree = hero.GetPromotionCoinCost() <= 0 && hero.GetPromotionCrystalCost() <= 0;
        promotionFace.SetActiveSprite(Surfaces.Button(isFree ? ButtonKind.Confirm : ButtonKind.Buy));
        changeList.Set(hero.CanPromotion());
        ItemGO.Active = true;
    }

    private static void ShowCost(Label label, double cost) =>
        Util.SetNormalText(label, cost <= 0 ? RefLanguage.GetValue("Free") : EffectText.Short(cost));

    private void Hide() => ItemGO.Active = false;

    private void OnPromotionClick()
    {
        // The button's look dates from Show, so the condition is tested again at the click. With
        // no hero the comparison is false and nothing happens.
        if (roleInfo?.CanPromotion() == true)
        {
            roleInfo.Promotion();
            Hide();
        }
    }
}
