/*
 * Checks where rewards end up: items granted through ItemMgr, boxes that pay at once or are held
 * and opened later, and the loot picked for idle time. Tests that grant something read a count
 * before and after and compare the difference, so they don't depend on what the save already
 * holds. The rows come from RefItem and RefBox, which are read once a game has been started.
 */
namespace Vantor.Tests.Players;

public class RewardTests
{
    private const int CoinPouch = 7001;
    private const int GearCrate = 7011;

    [Fact]
    public void Each_kind_of_reward_arrives_where_it_is_kept()
    {
        using var game = TestGame.Start();
        double Coins() => Held(CurrencyType.Coin);
        // The 2.9 granted below opens the pouch twice, since boxes count whole units.
        var pouchPay = Math.Round(2 * RefBox.GetRef(CoinPouch)!.HookValue * FightMgr.Instance.GetCurLevelIdleIncome());
        (ItemType Type, int Sid, Func<double> Held, double Gain)[] cases =
        [
            (ItemType.Currency, 1, Coins, 3),
            (ItemType.Key, 2, () => FightMgr.Instance.GetTypeInfo<BaseDungeonInfo>(FightType.GoldRush)!.Chance, 2),
            (ItemType.Role, 10002, () => RoleMgr.Instance.GetUnlockRoleCount(), 1),
            (ItemType.Role, 10002, () => RoleMgr.Instance.GetInfo(10002)!.Lv, 0),
            (ItemType.Mine, (int)MineItemType.Bomb, () => MineMgr.Instance.GetValue(MineItemType.Bomb), 3),
            (ItemType.Box, CoinPouch, Coins, pouchPay),
            (ItemType.Box, GearCrate, () => BoxMgr.Instance.GetBox(GearCrate)!.BoxCount, 2),
            (ItemType.Other, 0, () => NotAdsMgr.Instance.NotAD ? NotAdsMgr.Instance.GetLimitTime() : 0, 30 * 86400),
            (ItemType.Other, 1, () => NotAdsMgr.Instance.IsPermanent ? 1 : 0, 1),
            (ItemType.Other, 2, () => BlessMgr.Instance.AutoBless ? 1 : 0, 1),
            (ItemType.Favorability, FirstSid(ItemType.Favorability), () => FavorabilityMgr.Instance.CatchBall, 2),
            (ItemType.Weapon, 1011, () => EquipMgr.Instance.GetGroup(ItemType.Weapon)!.GetInfo(1011)!.Pieces, 2),
            (ItemType.Armor, 2011, () => EquipMgr.Instance.GetGroup(ItemType.Armor)!.GetInfo(2011)!.Pieces, 2),
            (ItemType.Skill, 3011, () => SkillMgr.Instance.skillGroup.GetInfo(3011)!.Pieces, 2),
            (ItemType.Partner, 4011, () => PartnerMgr.Instance.petGroup.GetInfo(4011)!.Pieces, 2),
            (ItemType.Relic, 5011, () => RelicMgr.Instance.GetGroup(RelicType.Tool)!.GetInfo(5011)!.Pieces, 0),
        ];

        // The cases run in order in one game. The second Role row relies on that: the hero is
        // owned by then, and getting it again must leave its level alone. The fraction in 2.9
        // tells the kinds apart: currencies and mine items gain 3, while keys, crates and weapon
        // pieces gain 2.
        Assert.All(cases, it =>
        {
            var before = it.Held();
            ItemMgr.Instance.GetReward(RefItem.GetRef(it.Type, it.Sid)!.Index, 2.9);
            Assert.Equal(it.Gain, it.Held() - before);
        });
    }

    [Fact]
    public void Held_draw_card_boxes_open_by_themselves_after_a_restart_and_grant_every_pull_once()
    {
        using var game = TestGame.Start();
        var before = Pieces();
        ItemMgr.Instance.GetReward(RefItem.GetRef(ItemType.Box, GearCrate), 2, true);
        game.Restart();

        game.RunUntil(game.IsOpen<SummonResultWindow>, 5);
        // Another check right after the opening must find nothing left, or the pieces would exceed
        // two crates' worth.
        BoxMgr.Instance.CheckCanSummon();

        Assert.Equal(2 * RefBox.GetRef(GearCrate)!.summonDic.Values.Sum(), Pieces() - before);
    }

    [Fact]
    public void A_damaged_count_of_held_crates_opens_as_a_hundred_at_most()
    {
        using var game = TestGame.Start();
        var crates = BoxMgr.Instance.GetBox(GearCrate)!;
        var before = Pieces();
        crates.BoxCount = 1_000_000;

        game.RunUntil(game.IsOpen<SummonResultWindow>, 5);

        // The count drops to 0 although only 100 openings are paid, so the excess is discarded
        // rather than kept.
        Assert.Equal((0, 100 * crates.refBox.summonDic.Values.Sum()), (crates.BoxCount, Pieces() - before));
    }

    [Fact]
    public void A_fixed_box_gives_everything_and_a_random_box_one_reward_per_opening()
    {
        using var game = TestGame.Start();
        var (supplies, gear) = (BoxMgr.Instance.GetBox(7101)!, BoxMgr.Instance.GetBox(7111)!);

        Assert.Equal(
            supplies.GetAllBoxRewardList().Select(reward => KeyValuePair.Create(reward.ItemRewardID, 3.0 * reward.FixValue)),
            supplies.GetItemDic(3));
        // Each opening pays one unit of one reward, so 400 openings total 400. The check of the
        // keys needs each listed reward to turn up, hence the many draws.
        var drawn = gear.GetItemDic(400);
        Assert.Equal(400, drawn.Values.Sum());
        Assert.Equal(gear.GetAllBoxRewardList().Select(reward => reward.ItemRewardID).Order(), drawn.Keys.Order());

        var chosen = IdleLoot.Choose([gear, supplies]).ConvertAll(item => item.Index);
        Assert.Equal(OfflineMgr.maxRewardItems, chosen.Distinct().Count());
        // The fixed box's items lead although the random box was passed first.
        Assert.Equal(supplies.GetItemDic(1).Keys, chosen.Take(supplies.GetItemDic(1).Count));
    }

    [Fact]
    public void Idle_loot_gives_currencies_a_share_each_time_they_occur_and_splits_the_rest_by_quality()
    {
        using var game = TestGame.Start();
        var (coin, sword) = (RefItem.GetRef(ItemType.Currency, 1)!, RefItem.GetRef(ItemType.Weapon, 1031)!);
        // Two coin entries take 33 each, and the remaining 34 are split by quality, with coin
        // counted twice in the divisor. Qualities of 1 and 3, for example, would earn coin
        // (int)(34 / 5) = 6 and sword (int)(34 * 3 / 5) = 20.
        int Earned(RefItem item) => (int)((float)item.Quality / ((2 * coin.Quality) + sword.Quality) * 34);

        var offers = Enumerable.Range(0, 200).Select(_ => IdleLoot.Spread([coin, sword, coin], 100)).ToList();

        Assert.All(offers, offer => Assert.Equal([sword.Index, coin.Index], offer.Keys));
        // A random extra from 0 up to the item's quality comes on top, and 200 offers must reach
        // both ends.
        Assert.Equal((66 + Earned(coin), 66 + Earned(coin) + coin.Quality), Range(coin));
        Assert.Equal((Earned(sword), Earned(sword) + sword.Quality), Range(sword));

        (int, int) Range(RefItem item) =>
            ((int)offers.Min(offer => offer[item.Index]), (int)offers.Max(offer => offer[item.Index]));
    }

    private static int FirstSid(ItemType type) => RefItem.cacheMap.Values.First(row => row.ItemType == type).ItemSID;

    private static int Pieces() => EquipMgr.Instance.groupDic.Values.SelectMany(group => group.infoList).Sum(item => item.Pieces);
}
