using static Vantor.Kit;

namespace Vantor;

/// <summary>A button that makes one kind of pull from a banner.</summary>
public sealed class SummonBtnView
{
    /// <summary>As wide as three in a row may be on a banner, so that the longest names of a pull keep the size of its price.</summary>
    public const float Width = 214;
    public const float Height = 96;

    private readonly ShopSummonCostType type;
    private readonly Label txtName;
    private readonly Label txtNum;
    private readonly StateLook look;
    private ShopSummonInfo? info;

    public SummonBtnView(Node itemGO, ShopSummonCostType costType)
    {
        type = costType;
        btn = Util.GetChildControl<Button>(itemGO, "");
        txtName = Util.GetChildControl<Label>(itemGO, "name");
        txtNum = Util.GetChildControl<Label>(itemGO, "txtNum");
        look = new StateLook(itemGO);
        Util.AddClickListener(btn.Clicked, OnBtnClick);
    }

    public Button btn { get; }

    public static string Title(int count) => $"{RefLanguage.GetValue("Summon")} x{count}";

    public static Node Template(ShopSummonCostType type)
    {
        var isAd = type == ShopSummonCostType.AD;
        return Btn($"Summon{type}", isAd ? ButtonKind.Other : ButtonKind.Buy, Width, Height,
            Text("name", TypeSize.Body, Width - Space.M, 32).At(0, 22),
            (isAd ? ADIconProxy.Badge(36) : ShopKit.Diamond(36)).At(-42, -12),
            Text("txtNum", TypeSize.Body + 2, 100, 34).Aligned(Anchor.Left).At(32, -12)).Greyable();
    }

    public void SetData(ShopSummonInfo banner)
    {
        const int adsPerDay = ShopSummonInfo.maxDailyADCount;
        info = banner;
        Util.SetNormalText(txtName, Title(info.GetSummonCount(type)));
        var adsLeft = $"({adsPerDay - info.DailyADCount}/{adsPerDay})";
        Util.SetNormalText(txtNum, type == ShopSummonCostType.AD ? adsLeft : $"{ShopSummonInfo.GetCost(type)}");
        look.Set(info.CanSummon(type));
    }

    private void OnBtnClick()
    {
        if (info is not { } banner || SummonResultWindow.Instance.inSummon || !banner.CanSummon(type))
        {
            return;
        }

        if (type != ShopSummonCostType.AD)
        {
            Pull();
        }
        else if (NotAdsMgr.Instance.CanSkipAD() || banner.IsADCountMax())
        {
            QZSDKMgr.Instance.ShowRewardAD(VTRADRewardType.Summon, Pull);
        }
        else
        {
            SummonConfirmWindow.Instance.OpenWindow(banner, Pull);
        }

        void Pull() => banner.Summon(type);
    }
}
