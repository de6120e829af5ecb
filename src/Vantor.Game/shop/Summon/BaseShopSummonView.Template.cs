using static Vantor.Kit;

namespace Vantor;

public sealed partial class BaseShopSummonView
{
    private const float Width = 680;
    private const float Height = 324;
    private const float SceneHeight = 204;
    private const float ButtonStep = SummonBtnView.Width + 12;

    /// <summary>The name of a banner's picture in the atlas "Shop".</summary>
    public static string EmblemOf(ShopSummonType type) => $"magic_{(int)type}";

    public static Node Template(ShopSummonType type) => Panel(NameOf(type), Surfaces.Bar, Width, Height,
        Group("", Width - Space.S, SceneHeight,
            Art("", $"Shop/banner_{(int)type}", Width, 230).Pin(Anchor.Bottom),
            Rays(380, Color.White).At(196, 0),
            Art("", $"Shop/{EmblemOf(type)}", 186).At(196, -4).Bobbing(6, 2.2f),
            ShopKit.Glints("", 220, 170).At(196, 0)).Masked(14).Pin(Anchor.Top, 0, Space.XS),
        Layer("infoTop",
            Heading(type).Aligned(Anchor.Left).Pin(Anchor.TopLeft, Space.L, 14),
            Row("", Space.S, Showcase(type)).Pin(Anchor.TopLeft, Space.L, 70),
            ShopKit.LevelBar(270, 92).Pin(Anchor.TopLeft, 106, 156),
            IconButton("tipBtn", "info", size: 56).Pin(Anchor.TopRight, 12, 12)),
        Group("Btn", Width, SummonBtnView.Height,
            SummonBtnView.Template(ShopSummonCostType.AD).At(-ButtonStep, 0),
            ShopKit.Countdown("AdCoolDown", "txtNum", SummonBtnView.Width, SummonBtnView.Height - Space.S).At(-ButtonStep, 0),
            SummonBtnView.Template(ShopSummonCostType.Normal),
            SummonBtnView.Template(ShopSummonCostType.Plus).At(ButtonStep, 0)).SharingTypeSize().Pin(Anchor.Bottom, 0, 12),
        Backdrop("Lock", Surfaces.Rounded,
            Icon("", "lock", 84).At(0, 60),
            Backdrop("", Surfaces.Bar).Sized(Width, Height - SceneHeight).Pin(Anchor.Bottom),
            Text("demand", TypeSize.Button, 600, 96).Pin(Anchor.Bottom, 0, 12)).Tinted(Palette.Dim.WithAlpha(0.7f)).Blocking());

    private static Node Heading(ShopSummonType type) => type switch
    {
        ShopSummonType.Skill => Caption("", "Skills", TypeSize.Title, 380, 52),
        ShopSummonType.Partner => Caption("", "Partners", TypeSize.Title, 380, 52),
        _ => Caption("", "Equipment", TypeSize.Title, 380, 52),
    };

    /// <summary>One item of each of the four best pools, as a taste of what the banner holds at its top level.</summary>
    private static IEnumerable<Node> Showcase(ShopSummonType type) =>
        from poolID in (RefShopSummon.GetRef(type, ShopSummonInfo.maxLv)?.poolList ?? []).TakeLast(4)
        let reward = RefShopSummonReward.GetRef(RefShopSummonPool.GetRef(poolID)!.rewardList[0])!
        let item = RefItem.GetRef(reward.ItemType, reward.ItemSID)!
        select Backdrop("", Surfaces.Rank(item.Quality), Art("", $"{ItemMgr.ItemPackagePath}/{ItemMgr.GetItemIconStr(item)}", 56))
            .Sized(72, 72);
}
