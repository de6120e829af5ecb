/*
 * Loads a few rows into one or two record types and checks the lookups and texts built on them:
 * stages, rewards, prices, skills, translations, locks and tasks. Cells are parted by | and a
 * column left out of the header keeps its default. xUnit makes a new instance of the class for
 * each test case, so each has its own TableBench, disposed at its end. The queries go through
 * static members of the record types, so the tables must be loaded first.
 */
namespace Vantor.Tests.Data;

public sealed class RecordTests : IDisposable
{
    private readonly TableBench tables = new();

    public void Dispose() => tables.Dispose();

    [Fact]
    public void Stages_are_grouped_into_levels_and_walked_in_file_order()
    {
        // Row 9 comes first and shares level 1-1, but as a GoldRush stage it is neither firstLevel
        // nor in the list of stage 12.
        tables.Load<RefFightLevel>(
            "Index|Type|HighLevel|LowLevel|Stage|BaseEnemyCount|UnitIDs",
            "9|GoldRush|1|1|1|3|",
            "11|Mission|1|1|4|6|7;7",
            "12|Mission|1|1|5|2|7;2;3;4",
            "21|Mission|1|2|1|1|2");
        var stages = RefFightLevel.cacheMap;

        Assert.Same(stages[11], RefFightLevel.firstLevel);
        Assert.Equal([stages[11], stages[12]], RefFightLevel.GetStageList(stages[12])!);
        Assert.Same(stages[21], RefFightLevel.GetNextRef(stages[12], 1));
        // Walking past either end stays put: 21 follows itself, and 11 precedes itself although
        // row 9 stands before it.
        Assert.Same(stages[21], RefFightLevel.GetNextRef(stages[21], 1));
        Assert.Same(stages[11], RefFightLevel.GetNextRef(stages[11], -1));
        // Stage 11 gets 3, which fits its 6 enemies shared by 2 units, while stage 12, with 2 for
        // 4 units, stays at 1. Stage 21 is alone in its level and still no boss.
        Assert.Equal([(true, 1f), (false, 3), (true, 1), (false, 1)], stages.Values.Select(s => (s.IsBoss, s.UnitDataMul)));
        // Stage 11 lists unit 7 twice but appears once.
        Assert.Equal([11, 12], RefFightLevel.GetUnitLevelList(7));
        Assert.Empty(RefFightLevel.GetUnitLevelList(4));
    }

    /// <summary>
    /// The colour wraps only the name, not the 2-7. An empty colour or one with a placeholder that
    /// cannot be filled gives the plain title, and a difficulty without a title row gives the
    /// type's name.
    /// </summary>
    [Theory]
    [InlineData(1, "", "Hard 2-7")]
    [InlineData(1, "<b>{0}</b>", "<b>Hard</b> 2-7")]
    [InlineData(1, "{1}", "Hard 2-7")]
    [InlineData(2, "", "Mission")]
    public void A_stage_title_survives_a_bad_colour_or_a_missing_row(int titledDifficulty, string colour, string title)
    {
        tables.Load<RefFightLevel>("Index|Difficulty|HighLevel|LowLevel", "1|1|2|7");
        tables.Load<RefFightLevelTitle>("Index|Difficulty|Title|TitleColor", $"1|{titledDifficulty}|Hard|{colour}");

        Assert.Equal(title, RefFightLevel.GetRef(1)!.GetTitleStr());
    }

    [Fact]
    public void Dungeon_rewards_are_summed_while_product_contents_keep_their_first_amount()
    {
        // Gold adds 100 and 50 for item 1 and drops x:5 and the bare 2. In TrialReward a bare id
        // counts as one, so 3,3,4 gives two of 3 and one of 4.
        tables.Load<RefDungeonData>(
            "Index|GoldATKPower|GoldReward|RuinsATKPower|TrialATKPower|TrialReward", "1|1|1:100,1:50,x:5,2|1|1|3,3,4");
        // The repeat 101:9 is ignored, and 103 is dropped for want of an amount.
        tables.Load<RefShopIAP>("Index|Content", "1|101:500,102:1.5,101:9,103");

        Assert.Empty(RefDungeonData.GetDataDic(FightType.BossRush));
        Assert.Equal([new(1, 150)], RefDungeonData.GetDataDic(FightType.GoldRush)[1].rewardDic.ToArray());
        Assert.Equal(0, RefDungeonData.GetDataDic(FightType.RuinsAdventure)[1].FirstAmount);
        Assert.Equal([new(3, 2), new(4, 1)], RefDungeonData.GetDataDic(FightType.TreasureTrial)[1].rewardDic.ToArray());
        Assert.Equal([new(101, 500), new(102, 1.5)], RefShopIAP.GetRef(1)!.itemDic.ToArray());
    }

    /// <summary>
    /// A row covers levels up to its Level, so 1001 falls to the second row at its plain price of
    /// 100. Level 1140 is 139 levels on and costs double, which fits 0.5% compounded: 100 ×
    /// 1.005^139 ≈ 200. Past the last row the price is 0.
    /// </summary>
    [Theory]
    [InlineData(1000, 7)]
    [InlineData(1001, 100)]
    [InlineData(1140, 200)]
    [InlineData(2001, 5000)]
    [InlineData(3001, 0)]
    public void Prices_above_level_1000_grow_from_the_first_row_that_covers_them(int level, double price)
    {
        tables.Load<RefBasePlayerDataCost>("Index|Level|HP", "1000|1000|7", "1001|2000|100", "2001|3000|5000");

        Assert.Equal(price, RefBasePlayerDataCost.GetValue(BasePlayerDataType.Recovery, level), precision: 0);
    }

    /// <summary>
    /// Asking for 4 among 1, 2 and 5 gives 2. Level 0 still gives 1, and a lone row answers for a
    /// level below it, but 2 finds nothing among 3 and 4.
    /// </summary>
    [Theory]
    [InlineData("1,2,5", 4, 2)]
    [InlineData("1,2,5", 9, 5)]
    [InlineData("1,2,5", int.MaxValue, 5)]
    [InlineData("1,2,5", 0, 1)]
    [InlineData("3", 1, 3)]
    [InlineData("3,4", 2, null)]
    public void A_skill_level_without_a_row_takes_the_one_below(string levels, int asked, int? found)
    {
        tables.Load<RefSkillEffect>("Index|SkillGroupID|Lv", [.. levels.Split(',').Select(level => $"{level}|7|{level}")]);

        Assert.Equal(found, RefSkillEffect.GetSkiilLvRef(7, asked)?.Lv);
    }

    [Fact]
    public void An_effect_without_a_template_name_takes_its_groups()
    {
        tables.Load<RefSkillEffect>(
            "Index|SkillGroupID|SkillType|Lv|PrefabName",
            "1|7|PlayerSkill|1", "2|7|PlayerSkill|2", "3|8|RelicSkill|1", "4|9|RelicSkill|1|spark", "5|9|RelicSkill|2");

        // A player skill without a name in its group takes the group's number, 7, while a relic
        // skill stays empty. Row 5 borrows spark from row 4 of its group.
        Assert.Equal(["7", "7", "", "spark", "spark"], RefSkillEffect.cacheMap.Values.Select(effect => effect.PrefabName));
    }

    /// <summary>
    /// Case matters here, unlike in the enumeration cells of a table: dragongirl becomes Null,
    /// though its id of 3 is kept.
    /// </summary>
    [Theory]
    [InlineData("DragonGirl:3", RoleGetWayType.DragonGirl, 3)]
    [InlineData("dragongirl:3", RoleGetWayType.Null, 3)]
    [InlineData("Sign", RoleGetWayType.Sign, 0)]
    [InlineData("", RoleGetWayType.Null, 0)]
    public void A_way_to_get_a_hero_must_be_named_exactly(string cell, RoleGetWayType way, int id) =>
        Assert.Equal(new RoleGetWayData(way, id), RoleGetWayData.Parse(cell));

    [Theory]
    [InlineData(SystemLanguage.German, "Day {0}", "Tag 3")]
    [InlineData(SystemLanguage.English, "Day {0}", "Day 3")]
    [InlineData(SystemLanguage.French, "Day {0}", "Jour {1}")]
    [InlineData(SystemLanguage.German, @"Two\nlines", "Two\nlines")]
    [InlineData(SystemLanguage.German, "Unlisted {0}", "Unlisted 3")]
    public void Texts_fall_back_to_English_and_survive_bad_placeholders(SystemLanguage language, string key, string text)
    {
        // The key holds a backslash and an n, which come out as a real line break. Its empty cells
        // make the text fall back to the key, which is the English.
        tables.Load<RefLanguage>("Key|DE|FR", "Day {0}|Tag {0}|Jour {1}", @"Two\nlines||");
        LanguageMgr.Instance.CurLang = language;

        Assert.Equal(text, RefLanguage.GetValueParam(key, 3));
    }

    /// <summary>
    /// Bogus is unknown and passed over, so MineDepth:50 is described. RoleCount is taken as the
    /// first condition although it has no text, and MineDepth after it is not used instead.
    /// </summary>
    [Theory]
    [InlineData("Bogus:3;MineDepth:50;MineDepth:80", "The mine reach 50m to unlock.")]
    [InlineData("MainTaskId:6", "Complete Quest #6 to unlock")]
    [InlineData("AttackSpeedProp:20", "ASPD\nLv20")]
    [InlineData("RoleCount:2;MineDepth:50", "")]
    [InlineData("", "")]
    public void A_lock_describes_its_first_condition(string conditions, string hint)
    {
        tables.Load<RefTask>("Index|Name|TaskID", "6|Quest #|6");
        tables.Load<RefUnlockSystem>("Index|UnlockCondition", $"1|{conditions}");

        Assert.Equal(hint, RefUnlockSystem.GetRef(1)!.GetDescStr());
    }

    /// <summary>
    /// The parameter fills {0} or, without one, is added at the end. A Summon parameter of 0 adds
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("Raise:|PlayerData|hp", "Raise:HP")]
    [InlineData("Upgrade {0}|EventsPlayerData|ATK", "Upgrade ATK")]
    [InlineData("Clear {0}|GoldRush|12", "Clear Gold Rush12")]
    [InlineData("Summon|Summon|2", "Summon Skill")]
    [InlineData("Summon|Summon|0", "Summon")]
    public void A_task_describes_its_parameter(string cells, string description)
    {
        tables.Load<RefTask>("Index|Desc|TaskTarget|Param", $"1|{cells}");

        Assert.Equal(description, RefTask.GetRef(1)!.GetDescStr());
    }

    [Fact]
    public void An_ores_only_content_fits_any_slot_and_the_last_gacha_board_repeats()
    {
        tables.Load<RefMineMoldItem>("Index|OreType|SlotType", "1|5|1", "2|6|1", "3|6|2");
        tables.Load<RefEventsGacha>("Index|GroupID", "1|1", "2|2");

        // Ore 5 has a single row, which answers for slot 3 too. Ore 6 has two, so the slot must
        // match, and slot 3 finds none.
        Assert.Equal(1, RefMineMoldItem.GetRef(5, 3)?.Index);
        Assert.Equal(3, RefMineMoldItem.GetRef(6, 2)?.Index);
        Assert.Null(RefMineMoldItem.GetRef(6, 3));
        // Group 9 is past the last board, so group 2 is given.
        Assert.Equal(2, Assert.Single(RefEventsGacha.GetRefList(9)).Index);
    }
}
