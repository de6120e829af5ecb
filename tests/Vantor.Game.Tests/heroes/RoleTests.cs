/*
 * Covers a hero's life: gaining experience, promotion, being bought or led to in the shop, passive
 * skills, and recovery from a damaged save. Most tests set currencies and saved levels to the edge
 * of a rule, act through the roster window, and read the result from Hero and the balances. Hero
 * is looked up anew at each use, so it stays valid across a restart. Choose opens the roster and
 * selects a hero by the way in which it is obtained.
 */
namespace Vantor.Tests.Heroes;

public sealed class RoleTests : HeroTest
{
    private const string Feed = "Root/bottom/layout/Upgrade";

    [Fact]
    public void Experience_targets_round_in_single_precision()
    {
        // The targets are written out and not computed here, so a change of formula or rounding
        // that moves one of them by a whole point is caught.
        foreach (var (lv, target) in new[] { (1, 30), (5, 45), (13, 74), (20, 100), (27, 126), (65, 268), (99, 394) })
        {
            Hero.Lv = lv;
            Assert.Equal(target, Hero.GetTargetPieces());
        }
    }

    [Fact]
    public void One_large_gain_pays_the_first_levels_price_for_every_level()
    {
        var heard = Record(SendType.RoleExpChange, SendType.ItemUpgrade);

        // Level 1 asks for 30, and that price holds for the whole gain: 100 pays three levels with
        // 90 and leaves 10. The hero ends at level 4 with three mastery points.
        Hero.AddPieces(100, true);

        Assert.Equal((4, 10, 3), (Hero.Lv, Hero.Pieces, Held(CurrencyType.MasteryPoint)));
        // The order counts too: all the experience messages come first, then one upgrade message
        // for each of the three levels.
        Assert.Equal([.. Enumerable.Repeat(SendType.RoleExpChange, 4), .. Enumerable.Repeat(SendType.ItemUpgrade, 3)], heard);
    }

    [Fact]
    public void Feeding_costs_a_crystal_and_without_one_brings_the_offer()
    {
        Hold(CurrencyType.EXPCrystal, 1);
        Game.OpenRoster();

        Game.Tap<RoleWindow>(Feed);
        // One crystal is worth 50 experience. Level 1 takes 30 of it, so 20 remain at level 2.
        Assert.Equal((2, 20, 0), (Hero.Lv, Hero.Pieces, Held(CurrencyType.EXPCrystal)));
        Assert.True(LooksDisabled(Game.Find<RoleWindow>(Feed)));

        // The button only looks disabled. It still takes the tap, which is what leads to the
        // offer.
        Game.Tap<RoleWindow>(Feed);
        Assert.True(Game.IsOpen<NotEnoughWindow>());
        Game.Restart();
        Assert.Equal((2, 20, 0), (Hero.Lv, Hero.Pieces, Held(CurrencyType.EXPCrystal)));
    }

    [Fact]
    public void Reaching_a_passive_skills_level_announces_it_and_adds_its_bonus()
    {
        var skill = Hero.skillList[0];
        Hero.Lv = skill.unlockLv - 1;
        // Leaves the hero exactly one crystal short of the level that unlocks the skill. With a
        // target of 100 and 50 a crystal, that is 50.
        Hero.Pieces = Hero.GetTargetPieces() - RoleMgr.perCrystalExp;
        Hold(CurrencyType.EXPCrystal, 1);
        Game.OpenRoster();

        Game.Tap<RoleWindow>(Feed);

        Assert.Equal(skill.value, RoleMgr.Instance.GetGlobalEffect(skill.type));
        // The format turns a fraction into a whole percentage, so 0.1 is looked for as "+10%".
        Assert.Contains($"+{skill.value:0%}", Game.TextOf<RoleUpgradeWindow>("Root/detailRoot/unlockSkill/detail"));
    }

    [Fact]
    public void Holding_feed_stops_at_the_cap_and_promotion_lifts_it()
    {
        // One level below the cap, so the hold soon reaches it and the rest of the three seconds
        // must buy nothing.
        RestartWith(("Role_10001_LV", Hero.maxLv - 1));
        Hold(CurrencyType.EXPCrystal, 100);
        Game.OpenRoster();

        Game.Tap<RoleWindow>(Feed, holdSeconds: 3);
        Assert.Equal(Hero.maxLv, Hero.Lv);
        // Reaching the cap may take one to ten crystals. Fewer than 90 left would mean that
        // feeding went on past it.
        Assert.InRange(Held(CurrencyType.EXPCrystal), 90, 99);
        WindowMgr.Instance.CloseWindow<RoleUpgradeWindow>();

        var (attack, power) = (Attack, FightPower);
        Game.Tap<RoleWindow>("Root/bottom/layout/Promotion");
        // The first promotion has no price, so no coins or promotion crystals are set up here.
        Assert.Equal("Free", Game.TextOf<RoleWindow>("PromotionRoot/menuBG/need/bg/crystal/num"));
        Game.Tap<RoleWindow>("PromotionRoot/menuBG/promotion");
        Assert.True(Attack > attack && FightPower > power);
        Game.Tap<RoleUpgradeWindow>("Root/detailRoot/btnClose");
        Assert.Equal(Attack, FieldAttack);

        // The hero stands at the old cap, so this gain can only take effect because the star has
        // raised it. The level above the cap also brings the epic point checked below.
        Hero.AddPieces(Hero.GetTargetPieces(), true);
        Game.Restart();
        Assert.Equal((1, Hero.maxLv + 1, 1), (Hero.StarLv, Hero.Lv, Held(CurrencyType.EpicMasteryPoint)));
    }

    [Fact]
    public void A_later_promotion_is_refused_until_both_prices_are_held()
    {
        // One star with the level at the cap which that star allows, so only the prices stand in
        // the way of the second.
        RestartWith(("Role_10001_LV", Hero.maxLv + RoleMgr.PromotionAddLv), ("Role_10001_StarLv", 1));
        // The coin balance has to come to exactly 0 below, so the battle is held still in the
        // meantime.
        BattleMgr.Instance.StopTime(true);
        Hold(CurrencyType.Coin, 2687 * 2.14e8);
        // The coins match the price in full and the crystals are one short of 25, which shows that
        // one price alone is not enough.
        Hold(CurrencyType.PromotionCrystal, 24);
        Game.OpenRoster();
        Game.Tap<RoleWindow>("Root/bottom/layout/Promotion");

        Game.Tap<RoleWindow>("PromotionRoot/menuBG/promotion");
        Assert.Equal((1, 24), (Hero.StarLv, Held(CurrencyType.PromotionCrystal)));

        Hold(CurrencyType.PromotionCrystal, 25);
        Game.Tap<RoleWindow>("PromotionRoot/menuBG/promotion");
        Assert.Equal((2, 0, 0), (Hero.StarLv, Held(CurrencyType.Coin), Held(CurrencyType.PromotionCrystal)));
        Assert.Equal(0.4f, Hero.promotionSkill!.value);
    }

    [Fact]
    public void A_hero_is_bought_for_diamonds_and_sent_into_battle()
    {
        var wanted = Choose(RoleGetWayType.Diamond);
        // One diamond too few, to show that the purchase is refused right below the price.
        Hold(CurrencyType.Diamond, wanted.GetDiamondUnlockCost() - 1);
        Game.Tap<RoleWindow>("Root/bottom/layout/Unlock");
        Assert.False(wanted.IsUnlock);

        Hold(CurrencyType.Diamond, wanted.GetDiamondUnlockCost());
        Game.Tap<RoleWindow>("Root/bottom/layout/Unlock");
        Game.TapAndSettle(Game.Find<RoleWindow>("Root/bottom/layout/Select"));
        // Sending a hero out closes both the roster and the character window behind it.
        Assert.False(Game.IsOpen<RoleWindow>() || Game.IsOpen<CharWindow>());

        Game.Restart();
        Assert.Equal((wanted.Index, 0), (Hero.Index, Held(CurrencyType.Diamond)));
        // Equipping the new hero must have taken the former one off the field, also in the save.
        Assert.Equal([Hero], RoleMgr.Instance.infoList.Where(hero => hero.IsEquipped));
        var change = Game.OpenTab<HeroPageView>(CharPageType.Hero).ItemGO.Find("Change")!;
        Assert.True(HasRedDot(change));
        Game.Tap(change);
        // Looking at the roster is enough to put the dot out.
        Assert.False(HasRedDot(change));
    }

    [Fact]
    public void The_events_hero_loses_its_levels_and_their_bonuses_at_a_reset_but_keeps_its_experience()
    {
        var row = RefRole.cacheMap.Values.First(row => row.getWayData.type == RoleGetWayType.DragonGirl);
        var guest = new RoleInfo(row, isEvents: true);
        var skill = guest.skillList[0];
        // Every level of one gain costs the first target, so this pays unlockLv levels and leaves
        // 7. With a target of 30 and a skill at level 10, 307 experience takes the hero to level
        // 11, past the unlock.
        guest.AddPieces((guest.GetTargetPieces() * skill.unlockLv) + 7, true);
        Assert.True(guest.GetExtraEffect(skill.type) > 0);

        guest.Reset();

        // The level returns to 1 and the skill's bonus goes with it, but the 7 left over stays.
        Assert.Equal((1, 7, 0d), (guest.Lv, guest.Pieces, guest.GetExtraEffect(skill.type)));
    }

    [Theory]
    [InlineData(RoleGetWayType.Sign, nameof(SignWindow))]
    [InlineData(RoleGetWayType.IAP, nameof(ShopWindow))]
    [InlineData(RoleGetWayType.FirstPurchase, nameof(ShopWindow))]
    public void Get_leads_to_where_the_hero_is_given(RoleGetWayType way, string window)
    {
        Choose(way);
        Game.TapAndSettle(Game.Find<RoleWindow>("Root/bottom/layout/GetWay"));
        // The list of open windows holds their names, which is why the cases pass nameof and not a
        // type.
        Assert.Contains(window, WindowMgr.Instance.openList);
    }

    [Fact]
    public void Get_turns_an_offer_with_a_choice_to_the_wanted_hero()
    {
        var wanted = RoleMgr.Instance.infoList.Last(hero => hero.refRole.getWayData.type == RoleGetWayType.IAP);
        Game.OpenRoster();
        RoleWindow.Instance.Select(wanted);

        Game.TapAndSettle(Game.Find<RoleWindow>("Root/bottom/layout/GetWay"));

        var page = ShopWindow.Instance.GetPage<ShopSpecialPageView>(ShopPageType.Special)!;
        var card = page.GetIAPView(wanted.refRole.getWayData.wayID);
        // The offer stores its choice as an item index, not a hero index, so the wanted hero is
        // first looked up in the item table.
        Assert.Equal(
            RefItem.GetRef(ItemType.Role, wanted.Index)!.Index, Assert.IsType<ShopChooseIAPInfo>(card!.iapInfo).ChooseItemID);
    }

    [Fact]
    public void The_skill_row_previews_the_next_star_and_its_tip_hides_on_any_press()
    {
        RestartWith(("Role_10001_StarLv", 1));
        var panel = Game.OpenTab<HeroPageView>(CharPageType.Hero).ItemGO.Find("RoleSkillRoot/detailBG")!;
        var cells = panel.Find("PassiveSkill")!.Children.Where(cell => cell.Active).ToList();
        // Besides the passive skills there are two cells for promotion: the star held and, last in
        // the row, the next one.
        Assert.Equal(Hero.skillList.Count + 2, cells.Count);

        Game.Tap(cells[^1].Find("bg")!);
        // 40% is the bonus of the second star, which this hero has not reached, so the tip shows
        // the lock as well.
        Assert.EndsWith("40%", panel.Find("infoTip/bg/txtEffect")!.Get<Label>()!.Text);
        Assert.True(panel.Find("infoTip/bg/lock/star")!.ActiveInHierarchy);

        Game.TapAt(TestGame.PointOf(panel.Find("UniqueSkill")!));
        Assert.False(panel.Find("infoTip")!.Active);
    }

    [Fact]
    public void Feeding_before_the_mastery_page_was_ever_shown_lights_its_tab()
    {
        Hold(CurrencyType.EXPCrystal, 1);
        Game.OpenRoster();
        // The mastery page has not been opened in this game, so the dot for the new point cannot
        // depend on the page having been drawn.
        Game.Tap<RoleWindow>(Feed);
        Game.TapAndSettle(Game.Find<RoleWindow>("Root/bottom/close"));

        Assert.Equal("Lv 2", Game.TextOf<CharWindow>("Root/CharPage/CharRoot/titleBG/lv"));
        Assert.True(HasRedDot(CharWindow.Instance.GetPage(CharPageType.Mastery)!.btnPage.Node));
    }

    [Theory]
    [InlineData(-50, -10)]
    [InlineData(1, 1_000_000)]
    public void A_damaged_hero_can_still_be_fed(int lv, int experience)
    {
        // A negative level and experience must be brought into range before feeding can lift the
        // hero above level 1. A million experience at 30 a level would pay for over 33,000 levels,
        // so the cap has to stop it and the remainder must not exceed the target.
        RestartWith(("Role_10001_LV", lv), ("Role_10001_Pieces", experience));
        RoleMgr.Instance.AddExp(Hero);
        Assert.True(Hero.Lv > 1);
        // The range includes the target itself, so a full bar is accepted.
        Assert.InRange(Hero.Pieces, 0, Hero.GetTargetPieces());
    }

    private RoleInfo Choose(RoleGetWayType way)
    {
        Game.OpenRoster();
        int position = RoleMgr.Instance.infoList.FindIndex(hero => hero.refRole.getWayData.type == way);
        // The position in infoList is used as the place on screen, so the roster has to list
        // heroes in that order. At least one hero must have the given way, since FindIndex gives
        // -1 otherwise.
        Game.Tap(Game.EntryOf(Game.Find<RoleWindow>("Root/charPreview"), position));
        return RoleWindow.Instance.curSelectInfo;
    }
}
