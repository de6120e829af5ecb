/*
 * Feeds hand-written table rows to the game's logic to reach cases such as loops, empty sets and
 * missing skills. Tests of pure table logic load their rows into a TableBench, while the others
 * start a game first and then add rows to its tables through AddRows. Rows have to be in place
 * before the object that reads them is built or the action that uses them is run.
 */
using Vantor.Tests.Data;

namespace Vantor.Tests.Heroes;

/// <summary>Rows that the shipped tables avoid, and that must still not hang or break the game.</summary>
public sealed class OddTableTests
{
    [Fact]
    public void Skills_that_cast_each_other_are_described_once_each()
    {
        using var tables = new TableBench();
        // Skill 10 casts 20 through buff 1, and 20 casts 10 again through buff 2. The walk must
        // skip the skill it has already seen, leaving the cooldown of 7.5 and buff 3, whose -0.25
        // is shown as 25%. The cooldown of 0 yields no value.
        tables.Load<RefBuff>("Index|BuffType|TargetID|EffectValue", "1|UseSkill|20|0", "2|UseSkill|10|0", "3|EnemyData|1|-0.25");
        tables.Load<RefSkillEffect>("Index|SkillGroupID|Lv|CoolDown|SkillBuff", "1|10|1|7.5|1", "2|20|1|0|2,3");

        Assert.Equal(["7.5", "25%"], RelicDescription.SkillValues(10, 1, 1));
    }

    [Fact]
    public void A_collection_without_members_or_a_maximum_does_not_level()
    {
        using var tables = new TableBench();
        tables.Load<RefCollection>("Index|CollectionType|MaxLv", "1|Skill|0");

        Assert.False(new CollectionGroup(CollectionType.Skill).CanUpgrade());
    }

    [Fact]
    public void Guarantees_beyond_the_unlocked_slots_are_dropped()
    {
        using var game = TestGame.Start();
        var traits = TraitMgr.Instance;
        // Both rows promise a rank at change 7777. The counter is set to 7776, so the next change
        // is the one that they apply to.
        AddRows<RefTraitRank>("91|B|7777|0|0|0", "92|D|7777|0|0|0");
        traits.ChangeTraitCount = 7776;
        // Only the first slot stays open, so there is room for one of the two guarantees: B is
        // given and D is dropped.
        traits.infoList[1..].ForEach(traits.LockTrait);
        // The cost is asked for after locking, so that it is the price of the very change made
        // below.
        Give(CurrencyType.TraitCoin, traits.GetChangeTraitCost());

        traits.ChangeTrait();

        Assert.Equal(TraitRank.B, traits.infoList[0].refTrait!.TraitRank);
    }

    [Fact]
    public void A_hero_with_a_first_level_skill_and_no_unique_one_gets_the_bonus_and_no_card()
    {
        using var game = TestGame.Start();
        AddRows<RefRolePassiveSkill>("9|19999|HP|P_Hp|0.5|1");
        AddRows<RefRole>("19999|99|A|Plain|100|9|0|0||0,0");
        var plain = new RoleInfo(RefRole.GetRef(19999)!, isEvents: false);
        // The panel is first drawn for the default hero, so selecting the plain one has to hide a
        // card and not merely leave it undrawn.
        RoleInfoWindow.Instance.OpenWindow(RoleMgr.defaultRoleID);

        plain.Unlock();
        game.Find<RoleInfoWindow>("Root/RoleSkillRoot").Get<RoleSkillPanel>()!.SelectRole(plain);

        Assert.Equal(0.5, plain.GetExtraEffect(ExtraPlayerDataType.HP));
        Assert.False(game.IsVisible<RoleInfoWindow>("Root/RoleSkillRoot/detailBG/UniqueSkill"));
    }

    [Fact]
    public void A_purchase_count_is_not_taken_for_the_product_of_that_number()
    {
        using var game = TestGame.Start();
        // The count is chosen to equal the index of an offer on the special page. If it were
        // looked up as a product, the shop would open there and not on the package page checked
        // below.
        int count = RefShopIAP.cacheMap.Values.First(offer => offer.ShopPageType == ShopPageType.Special).Index;
        AddRows<RefRole>($"19999|99|A|Bonus|100||0|0|FirstPurchase:{count}|0,0");
        game.OpenRoster();

        // The made-up hero has no portrait.
        game.ToleratesErrors = true;
        RoleWindow.Instance.Select(new RoleInfo(RefRole.GetRef(19999)!, isEvents: false));
        // Errors count again from here, so only the drawing of the missing portrait is excused.
        game.ToleratesErrors = false;

        game.TapAndSettle(game.Find<RoleWindow>("Root/bottom/layout/GetWay"));

        Assert.True(ShopWindow.Instance.GetPage<ShopPackagePageView>(ShopPageType.Package)!.ItemGO.ActiveInHierarchy);
    }

    /// <summary>Adds rows, with "|" for a tab, to a table of the running game.</summary>
    private static void AddRows<TRecord>(params string[] rows)
    {
        // Only the first two lines of the table's text are kept ahead of the new rows, so its
        // shipped rows are not loaded a second time. Single throws if no table, or more than one,
        // holds this record type.
        var table = RefDataMgr.Tables.Single(source => source.Record == typeof(TRecord));
        string text = string.Join('\n', [.. table.ReadText().Split('\n')[..2], .. rows]);
        table.Fill(D2TableMgr.LoadTableByText(table.Name, text.Replace('|', '\t')));
    }
}
