/*
 * Brings the game to the stat page, the daily tasks, offline earnings and the windows that tell of
 * an item or a lack of one. Most shots open their window straight through a manager or a static
 * helper of the battle, while a few tap their way there as a player does. Where a window shows
 * progress, that progress is mostly made before it opens.
 */
namespace Vantor.Playtest;

/// <summary>The stat page, the task views, offline earnings and the item windows.</summary>
internal static class PlayerShots
{
    [Shot("BattleWindow_Stats")]
    private static void StatPage(TestGame game) => game.Tap(BattleWindow.Instance.upgradePanel.btnOpen);

    [Shot("BattleWindow_StatsLocked", From = nameof(Saves.Unguided))]
    private static void LockedStats(TestGame game)
    {
        PlayerMgr.Instance.playerInfo.dataDic[BasePlayerDataType.ATK].Upgrade(isFree: true);
        BattleWindow.Instance.upgradePanel.OpenAt(BasePlayerDataType.TripleShot);
    }

    [Shot(nameof(DailyTaskWindow))]
    private static void DailyTasks(TestGame game)
    {
        // Gives the list a mix of states: the first task half done, three others complete. The
        // last must not be one of the first three, so the group needs at least four tasks.
        var tasks = TaskMgr.Instance.GetGroup(TaskType.Daily)!.infoList;
        tasks[0].AddValue(tasks[0].GetTargetValue() / 2);
        tasks[1].TaskComplete();
        tasks[2].TaskComplete();
        tasks[^1].TaskComplete();
        WindowMgr.Instance.OpenWindow<DailyTaskWindow>();
        // Claimed only once the window is open, so the second task differs from the others that
        // are complete but unclaimed.
        tasks[1].Receive(true);
    }

    [Shot(nameof(OfflineWindow))]
    private static void Offline(TestGame game)
    {
        // The five hours away must pass before the window opens, as they are what it reports on.
        game.Minimise(TimeSpan.FromHours(5));
        WindowMgr.Instance.OpenWindow<OfflineWindow>();
    }

    [Shot("OfflineWindow_Bonus")]
    private static void OfflineBonus(TestGame game)
    {
        Offline(game);
        game.Tap<OfflineWindow>("Root/Normal/menuBG/btnBottom/extraBtn");
    }

    [Shot(nameof(NotEnoughWindow), Settle = 3)]
    private static void NotEnough(TestGame game) => BattleMgr.OpenNotEnoughWindow(ItemType.Currency, (int)CurrencyType.TraitCoin);

    [Shot("NotEnoughWindow_Wait", Settle = 3)]
    private static void NotEnoughKeys(TestGame game) => BattleMgr.OpenNotEnoughWindow(ItemType.Key, (int)FightType.BossRush);

    [Shot(nameof(ItemInfoWindow))]
    private static void SkillInfo(TestGame game) => BattleMgr.OpenItemInfo(SkillMgr.Instance.skillGroup.infoList[3], true);

    [Shot("ItemInfoWindow_Partner")]
    private static void PartnerInfo(TestGame game) => BattleMgr.OpenItemInfo(PartnerMgr.Instance.petGroup.infoList[10], true);

    [Shot("ItemInfoWindow_Weapon")]
    private static void WeaponInfo(TestGame game) =>
        BattleMgr.OpenItemInfo(EquipMgr.Instance.groupDic[ItemType.Weapon].infoList[^1], false);

    [Shot("ItemInfoWindow_Relic")]
    private static void RelicInfo(TestGame game) =>
        ItemInfoWindow.Instance.OpenWindow(RelicMgr.Instance.groupDic[RelicType.Physics].infoList[0], false, 3);

    /// <summary>The tip of the relic coins in a bundle of the shop, which points at the coins that were tapped.</summary>
    [Shot(nameof(ItemInfoTipWindow))]
    private static void Tooltip(TestGame game)
    {
        var card = game.OpenCard(ShopMgr.Instance.GetIAP("weekly_relic")!);
        var coins = Assets.LoadSprite("Atlas/Items/" + ItemMgr.GetItemIconStr(ItemType.Currency, (int)CurrencyType.RelicCoin));
        // Matches both the node's name and the sprite, and throws unless exactly one icon in the
        // card fits; its parent is the cell to tap.
        var cell = card.FindAllInChildren<Image>().Single(icon => icon.Node.Name == "icon" && icon.Sprite == coins).Node.Parent!;

        // Scrolled to by the wheel, as a player would, so that the bundle rests wherever the wheel leaves it.
        var list = card.FindInParents<ScrollView>()!;
        // Checks the cell's middle after every notch and gives up after 30, so a list that never
        // reaches it cannot hang the run; the tap below then still follows.
        for (var turn = 0; turn < 30 && !list.Viewport.Covers(cell.Center); turn++)
        {
            game.TurnWheel(TestGame.PointOf(list.Viewport), -1);
            game.Run(0.2f);
        }

        // The loop stops as soon as the cell's middle is in view, perhaps at the very edge, so
        // three more notches bring it further in. The list then gets half a second to come to rest
        // before the tap.
        game.TurnWheel(TestGame.PointOf(list.Viewport), -3);
        game.Run(0.5f);

        game.Tap(cell);
    }

    [Shot(nameof(HyperlinkItemsWindow))]
    private static void LinkedItems(TestGame game) => BattleMgr.OpenHyperlinkItems(ItemType.Partner, "Beast");
}
