/*
 * Spends diamonds and advertisements on summons, then enhances, equips and collects what they
 * bring. The static methods pick a banner, an item or a collection from the game's state, and the
 * instance methods walk to its screen and tap. Group and Slots hide the differences between gear,
 * skills and partners, so that one enhance and one equip errand serve each kind. Entries are
 * tapped by their index in the game's own lists, so those lists and the screens must share one
 * order.
 */
namespace Vantor.Playtest.Play;

/// <summary>Summoning gear, skills and partners, enhancing them and putting the best to use.</summary>
internal sealed class ItemErrands(Hands hands) : Errands(hands)
{
    /// <summary>
    /// The order in which kinds are enhanced and then equipped, as the first errand due is the one
    /// that runs.
    /// </summary>
    private static readonly ItemType[] Kinds = [ItemType.Weapon, ItemType.Armor, ItemType.Skill, ItemType.Partner];

    public Errand[] All =>
    [
        For("summon for an advertisement", () => Banners().FirstOrDefault(OffersAd), SummonForAd),
        For("summon", BannerToPay, Summon),
        .. Kinds.Select(kind => new Errand($"enhance: {kind}", () => CanEnhance(kind), () => Enhance(kind))),
        .. Kinds.Select(kind => For($"equip: {kind}", () => Improvement(kind), Equip)),
        For("complete a collection", CompletedCollection, UpgradeCollection),
    ];

    private static PlayerInfo Record => PlayerMgr.Instance.playerInfo;

    private static IEnumerable<ShopSummonInfo> Banners() => ShopMgr.Instance.Banners.Where(banner => banner.IsUnlock());

    private static bool OffersAd(ShopSummonInfo banner) => banner.CanSummon(ShopSummonCostType.AD) && banner.AdCooldown.IsReady;

    /// <summary>The banner that the task names, or else the least advanced, if a summon can be afforded.</summary>
    private static ShopSummonInfo? BannerToPay()
    {
        var task = Asked(TaskTarget.Summon);
        // Without a summon task, the price of a Plus summon must be there on top of the hero's
        // savings: at 1500 and 3000, nothing is bought below 4500. A task needs only the Normal
        // price and ignores the savings.
        var needed = task is null
            ? ShopSummonInfo.GetCost(ShopSummonCostType.Plus) + HeroErrands.DiamondsSetAside
            : ShopSummonInfo.GetCost(ShopSummonCostType.Normal);
        // False sorts first, so the banner whose type equals the task's Param wins. Without a
        // task, Param is null, the first part is true for all banners, and the lowest level and
        // then the least experience decide.
        return Held(CurrencyType.Diamond) >= needed
            ? Banners().MinBy(banner => ((int)banner.type != task?.Param, banner.Lv, banner.Exp))
            : null;
    }

    private static BasePlayerItemGroup Group(ItemType kind) => kind switch
    {
        ItemType.Skill => SkillMgr.Instance.skillGroup,
        ItemType.Partner => PartnerMgr.Instance.petGroup,
        _ => EquipMgr.Instance.groupDic[kind],
    };

    /// <summary>
    /// A weapon or an armor has a single slot, wrapped in a list so that callers can treat all
    /// kinds alike.
    /// </summary>
    private static IEnumerable<PlayerItemData> Slots(ItemType kind) => kind switch
    {
        ItemType.Skill => Record.skillList,
        ItemType.Partner => Record.partnerList,
        _ => [Record.equipDic[kind]],
    };

    /// <summary>
    /// The first slot stands for the whole kind, so the list of slots must not be empty.
    /// </summary>
    private static bool CanEnhance(ItemType kind) => Slots(kind).First().IsUnlock() && Group(kind).CheckCanUpgrade();

    /// <summary>
    /// Comparable only within one kind. A skill is rated by damage over its cooldown plus a tenth
    /// of its rank: damage 2, 3 hits, cooldown 6 and rank 5 give 1 + 0.5 = 1.5. A partner at level
    /// 1 gets no growth, since the growth is multiplied by Lv - 1. A skill without an effect falls
    /// through to the last case.
    /// </summary>
    private static double Worth(BasePlayerItemInfo item) => item switch
    {
        SkillInfo skill when skill.GetSkillEffect(skill.Lv) is { } effect =>
            (effect.Damage * effect.DamageTimes / effect.CoolDown) + (skill.GetRank() / 10.0),
        PartnerInfo { refPartner: var row } => (row.EquipBase + (row.EquipGrown * (item.Lv - 1))) * row.ASP,
        _ => item.GetEquipEffect(-1, false),
    };

    /// <summary>The best item that deserves a slot and has none.</summary>
    private static BasePlayerItemInfo? Improvement(ItemType kind) => Group(kind).infoList
        .Where(item => item.IsUnlock)
        .OrderByDescending(item => (Worth(item), item.IsEquipped))
        .Take(Slots(kind).Count(slot => slot.IsUnlock()))
        .FirstOrDefault(item => !item.IsEquipped);

    private static CollectionGroup? CompletedCollection() => IsOpen(UnlockSystemType.Guidebook)
        ? CollectionMgr.Instance.groupDic.Values.FirstOrDefault(group => group.CheckCanUpgrade())
        : null;

    /// <summary>
    /// The shop page has to be up before the button of its summon tab can be reached.
    /// </summary>
    private BaseShopSummonView OpenBanner(ShopSummonInfo banner)
    {
        Hands.OpenPage(BottomBtnType.Shop);
        var page = ShopWindow.Instance.GetPage<ShopSummonPageView>(ShopPageType.Summon)!;
        Hands.Tap(page.btnPage);
        return page.GetSummonView(banner.type)!;
    }

    private void Summon(ShopSummonInfo banner)
    {
        var card = OpenBanner(banner);
        // Takes the larger summon whenever it can be paid, even if BannerToPay asked only for the
        // Normal price.
        Hands.Tap((banner.CanSummon(ShopSummonCostType.Plus) ? card.btnSummonPlus : card.btnSummonNormal).btn);
    }

    private void SummonForAd(ShopSummonInfo banner)
    {
        Hands.Tap(OpenBanner(banner).btnSummonAD.btn);
        // This confirmation does not always appear, and WatchAd answers only ConfirmWindow, so it
        // is dealt with here first.
        if (Hands.Game.IsOpen<SummonConfirmWindow>())
        {
            Hands.Tap<SummonConfirmWindow>("Root/menuBG/btnBottom/getBtn");
        }

        Hands.WatchAd();
    }

    /// <summary>Opens the screen of a kind of item, and gives the node that holds its list and its footer.</summary>
    private Node OpenList(ItemType kind)
    {
        switch (kind)
        {
            case ItemType.Skill:
                return OpenTab<SkillPageView>(CharPageType.Skill).ItemGO;
            case ItemType.Partner:
                Hands.OpenPage(BottomBtnType.Partner);
                return Hands.Game.Find<PartnerWindow>("Root/Monster_Menu/MonsterPage");
            default:
                // Gear has no tab of its own. Its window opens from the slot of that kind on the
                // hero page.
                Hands.Tap(OpenTab<HeroPageView>(CharPageType.Hero).equipDic[kind].btn);
                return Hands.Game.Find<EquipWindow>("Root/menuBG");
        }
    }

    private void Enhance(ItemType kind) => Hands.Tap(OpenList(kind).Find("ItemsBottom/Enhance")!);

    private void Equip(BasePlayerItemInfo item)
    {
        var items = Group(item.type).infoList;
        Hands.TapEntry(OpenList(item.type), items.IndexOf(item), "Root");
        Hands.Tap((item is EquipInfo ? EquipWindow.Instance.basePanel : ItemInfoWindow.Instance.basePanel).btnEquip);
        // The tap may leave the item unequipped and a slot still to be chosen. The filled slot
        // with the least worthy item is then tapped, and empty ones are left out because they hold
        // nothing to rate.
        if (!item.IsEquipped)
        {
            var slots = item is SkillInfo
                ? CharWindow.Instance.GetPage<SkillPageView>(CharPageType.Skill)!.viewList
                : PartnerWindow.Instance.viewList;
            Hands.Tap(slots.Where(slot => slot.info is not null).MinBy(slot => Worth(slot.info!))!.btn);
        }
    }

    private void UpgradeCollection(CollectionGroup group)
    {
        TapSideMenu(MenuRewardBtnType.Collection);
        var tabs = Hands.Game.Find<CollectionWindow>("Root/pageBG/btnBG").Children.Select(tab => tab.Find("btn")).OfType<Node>();
        // Tabs follow the order of the enum. The button of the tab already shown is inactive, so
        // it is not tapped.
        if (tabs.ElementAt(Enum.GetValues<CollectionType>().IndexOf(group.collectionType)) is { Active: true } closedTab)
        {
            Hands.Tap(closedTab);
        }

        // FindIndex gives -1 if no set can be upgraded, so this relies on the errand's test having
        // just found one in the group.
        Hands.TapEntry(CollectionWindow.Instance.Node, group.infoList.FindIndex(set => set.CanUpgrade()), "rewardBG/Enhance");
    }
}
