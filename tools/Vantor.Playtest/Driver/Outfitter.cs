/*
 * Brings the player to an advanced state by working directly on the game's singleton managers,
 * which must therefore be loaded and running. GrantItems comes first, since FillSlots equips only
 * what is unlocked. MatchStats and FillPurse read the campaign's current stage, so the caller sets
 * that beforehand, and can move to another stage and call MatchStats again when it answers false.
 */
namespace Vantor.Playtest;

/// <summary>Gives the running game's player what days of play would have.</summary>
internal static class Outfitter
{
    /// <summary>Fights last long enough to watch, and the hero outlives them.</summary>
    private const double HitsToKill = 10;

    private const double HitsToDie = 400;
    /// <summary>
    /// Bounds the search in Raise; it is tested before a step, so the last step may land above it.
    /// </summary>
    private const int HighestStatLevel = 50_000;

    private static readonly ItemType[] Collectibles = [ItemType.Weapon, ItemType.Armor, ItemType.Skill, ItemType.Partner];

    private static PlayerInfo Player => PlayerMgr.Instance.playerInfo;

    public static void GrantItems(float share)
    {
        foreach (var type in Collectibles.Append(ItemType.Role))
        {
            var rows = RefItem.cacheMap.Values.Where(row => row.ItemType == type).ToList();
            // The share is cut to a whole number: 0.6 of 7 rows gives the first 4. Amounts fall
            // from 60 by 4 a row until they stay at 3 from index 15 on.
            foreach (var (index, row) in rows.Take((int)(rows.Count * share)).Index())
            {
                ItemMgr.Instance.GetReward(row, Math.Max(60 - (4 * index), 3), true);
            }
        }

        foreach (var item in Collectibles.SelectMany(Owned).Where(item => item.CanUpgrade()))
        {
            item.Upgrade(false);
        }

        foreach (var row in RefRelicSummon.cacheMap.Values.Take((int)(RefRelicSummon.cacheMap.Count * share)))
        {
            // Each summon's cost is paid in just before it.
            CurrencyMgr.Instance.AddCurrency(CurrencyType.RelicCoin, row.Cost);
            RelicMgr.Instance.Summon();
        }
    }

    public static void FillSlots()
    {
        // Last throws when nothing of the type is unlocked.
        EquipMgr.Instance.Equip((EquipInfo)Owned(ItemType.Weapon).Last(), true);
        EquipMgr.Instance.Equip((EquipInfo)Owned(ItemType.Armor).Last(), true);
        foreach (var skill in Owned(ItemType.Skill).TakeLast(PlayerInfo.maxSkillCount))
        {
            SkillMgr.Instance.EquipSkill((SkillInfo)skill, true);
        }

        foreach (var partner in Owned(ItemType.Partner).TakeLast(PlayerInfo.maxPartnerCount))
        {
            PartnerMgr.Instance.EquipPartner((PartnerInfo)partner, true);
        }

        var kinds = RelicMgr.Instance.groupDic.Values;
        foreach (var relic in kinds.SelectMany(kind => kind.infoList.Where(it => it.IsUnlock).Take(1)))
        {
            RelicMgr.Instance.EquipRelic((RelicInfo)relic, true);
        }

        BattleMgr.Instance.SetAutoFight(true);
    }

    /// <summary>Buys the stats that the present stage calls for, and answers whether any level of them is enough.</summary>
    public static bool MatchStats(FightLevelInfo campaign)
    {
        var enemy = FightMgr.Instance.GetEnemyList(campaign)[0];
        foreach (var stat in (BasePlayerDataType[])[BasePlayerDataType.ASPD, BasePlayerDataType.Crit, BasePlayerDataType.CritDmg])
        {
            // Half the maximum, kept within 1 to 200: a maximum of 100 gives 50, and 1000 gives
            // 200.
            Player.dataDic[stat].Lv = Math.Clamp(Player.dataDic[stat].maxLv / 2, 1, 200);
        }

        // The first target out of reach ends the chain, leaving the later stats at the levels they
        // had. An enemy with 5000 hp asks for an attack of 500.
        return Raise(BasePlayerDataType.ATK, enemy.hp / HitsToKill)
            && Raise(BasePlayerDataType.HP, enemy.atk * HitsToDie)
            && Raise(BasePlayerDataType.Recovery, enemy.atk);
    }

    public static void FillPurse(FightLevelInfo campaign)
    {
        foreach (var currency in Enum.GetValues<CurrencyType>())
        {
            CurrencyMgr.Instance.AddCurrency(currency, currency switch
            {
                CurrencyType.Coin => 600 * campaign.GetIdleIncome(campaign.GetLevelID()),
                CurrencyType.Diamond => 12_400,
                CurrencyType.DragonBall => 0,
                _ => 350,
            });
        }
    }

    private static IEnumerable<BasePlayerItemInfo> Owned(ItemType type) => (type switch
    {
        ItemType.Skill => SkillMgr.Instance.skillGroup.infoList,
        ItemType.Partner => PartnerMgr.Instance.petGroup.infoList,
        _ => EquipMgr.Instance.groupDic[type].infoList,
    }).Where(item => item.IsUnlock);

    private static bool Raise(BasePlayerDataType stat, double target)
    {
        var data = Player.dataDic[stat];
        // Starting over from 1 lets a weaker stage lower a stat that an earlier call had raised.
        data.Lv = 1;
        while (Player.GetGlobalDataValue(stat) < target && !data.IsMax && data.Lv < HighestStatLevel)
        {
            // Steps grow with the level, by 1 below 50, 2 from 50 and 21 at 1000, so the result
            // can overshoot the lowest sufficient level.
            data.Lv += 1 + (data.Lv / 50);
        }

        return Player.GetGlobalDataValue(stat) >= target;
    }
}
