namespace Vantor;

/// <summary>The card of one summon banner: its level, its three pull buttons, and a cover while it is locked.</summary>
public sealed partial class BaseShopSummonView
{
    private readonly LevelBar levelBar;
    private readonly CooldownView cooldown;
    private readonly Node lockCover;

    public BaseShopSummonView(Node itemGO, ShopSummonInfo banner)
    {
        (ItemGO, info) = (itemGO, banner);
        levelBar = new LevelBar(Child("infoTop/exp"), "Lv {0}", info.GetTargetExp);
        cooldown = new CooldownView(Child("Btn/AdCoolDown"), "txtNum", info.AdCooldown);
        lockCover = Child("Lock");
        btnSummonNormal = new SummonBtnView(Child("Btn/SummonNormal"), ShopSummonCostType.Normal);
        btnSummonPlus = new SummonBtnView(Child("Btn/SummonPlus"), ShopSummonCostType.Plus);
        btnSummonAD = new SummonBtnView(Child("Btn/SummonAD"), ShopSummonCostType.AD);
        Util.AddClickListener(Util.GetChildControl<Button>(itemGO, "infoTop/tipBtn").Clicked, OnTipClick);

        Node Child(string path) => Util.GetChildControl<Node>(itemGO, path);
    }

    public Node ItemGO { get; }

    public ShopSummonInfo info { get; }

    public SummonBtnView btnSummonNormal { get; }

    public SummonBtnView btnSummonPlus { get; }

    public SummonBtnView btnSummonAD { get; }

    public static string NameOf(ShopSummonType type) => $"Summon_{(int)type}";

    public void Refresh()
    {
        btnSummonNormal.SetData(info);
        btnSummonPlus.SetData(info);
        btnSummonAD.SetData(info);
        cooldown.Refresh(btnSummonAD.btn.Node, info.CanSummon(ShopSummonCostType.AD));
        lockCover.Active = !info.IsUnlock();
        if (lockCover.Active && info.Gate.Info is { } unlock)
        {
            Util.SetNormalText(Util.GetChildControl<Label>(lockCover, "demand"), unlock.refUnlockSystem.GetDescStr());
        }
    }

    public void RefreshExp(bool isOpen) => levelBar.Show(info.Lv, info.Exp, atOnce: isOpen);

    public void OnUpdate() => cooldown.OnUpdate();

    private void OnTipClick() => SummonInfoWindow.Instance.Show(info.type, info.Lv);
}
