/*
 * Exercises the windows that explain an item, point a tooltip at a place, or offer ways to get
 * more of something lacking. Each test starts its own game, opens a window through BattleMgr or
 * the window's Instance, taps nodes by path and then reads texts, visibility or held amounts. The
 * game has to be started first, as the managers are reached through static Instance properties.
 * Lack is the shared way into the not-enough window for currencies.
 */
namespace Vantor.Tests.Players;

public class ItemWindowTests
{
    private const string Details = "Root/menuBG/DetailRoot/";
    private const string Ways = "Root/OptionRoot/";

    [Fact]
    public void The_details_enhance_while_the_pieces_last_and_equip()
    {
        using var game = TestGame.Start();
        var skill = SkillMgr.Instance.skillGroup.infoList[0];
        // Raising the skill from level 1 takes 2 pieces, so the first tap spends 2 of the 4. The
        // second tap finds 2 where level 2 asks for 3 and changes nothing, hence Lv2 and 2/3.
        skill.AddPieces(4, true);
        BattleMgr.OpenItemInfo(skill, true);

        game.Tap<ItemInfoWindow>(Details + "Btns/Enhance");
        game.Tap<ItemInfoWindow>(Details + "Btns/Enhance");
        Assert.Equal("Lv2", game.TextOf<ItemInfoWindow>(Details + "Root/expRoot/lvBG/lv"));
        Assert.Equal("2/3", game.TextOf<ItemInfoWindow>(Details + "Root/expRoot/num"));
        game.Tap<ItemInfoWindow>(Details + "Btns/Equip");

        Assert.False(game.IsOpen<ItemInfoWindow>());
        Assert.Equal(skill.Index, PlayerMgr.Instance.playerInfo.skillList[0].ItemSID);
    }

    [Theory]
    [InlineData("Stone Skin", "trait_rock")]
    [InlineData("Lightning Bolt", "trait_thunder")]
    [InlineData("Tidal Wave", "trait_water")]
    public void A_skill_shows_its_own_element_beside_its_name(string name, string icon)
    {
        using var game = TestGame.Start();
        var skill = SkillMgr.Instance.skillGroup.infoList.Find(skill => skill.GetName() == name)!;
        BattleMgr.OpenItemInfo(skill, true);

        var shown = game.Find<ItemInfoWindow>(Details + "Root/NameRoot/Element_Icon");
        Assert.True(shown.ActiveInHierarchy);
        Assert.Equal(icon, shown.Get<Image>()!.Sprite!.Name);
    }

    [Fact]
    public void A_linked_item_replaces_the_relic_in_the_open_details()
    {
        using var game = TestGame.Start();
        var skill = SkillMgr.Instance.skillGroup.infoList[0];
        // The relic's details are opened first, so the later tap has to swap the content of a
        // window already on screen.
        ItemInfoWindow.Instance.OpenWindow(RelicMgr.Instance.groupDic[RelicType.Tool].infoList[0], false, 1);
        BattleMgr.OpenHyperlinkItems(ItemType.Skill, $"{skill.Index}");
        game.Run(1);

        game.Tap(game.Find<HyperlinkItemsWindow>().FindInChildren<QZUILoopList>()!.inUseCellList[0].child!.Find("Root")!);

        Assert.Equal(skill.GetName(), game.TextOf<ItemInfoWindow>(Details + "Root/NameRoot/name"));
        Assert.False(game.IsVisible<ItemInfoWindow>(Details + "Detail_Relic"));
        game.Tap<ItemInfoWindow>("Root/menuBG/Bottom/close");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(300)]
    [InlineData(-300)]
    public void A_tooltip_stays_on_screen_points_at_its_place_and_closes_on_any_press(float x)
    {
        using var game = TestGame.Start();
        ItemInfoTipWindow.Instance.OpenWindow(RefItem.GetRef(1)!, new Vector2(x, 0), 40);
        game.Step(2);
        var bubble = game.Find<ItemInfoTipWindow>("infoTip/bg");

        // The edge farther from the middle lies at |centre| + half the width. A bubble 200 wide
        // centred at 300 would reach 400, past 375, so it has to shift inwards while the arrow
        // stays at x.
        Assert.InRange(Math.Abs(bubble.Center.X) + (bubble.Size.X / 2), 0, 375 - Space.M);
        Assert.Equal(x, game.Find<ItemInfoTipWindow>("infoTip/arrow").Center.X, 0.01);
        game.TapAt(TestGame.PointOf(bubble));
        Assert.False(game.IsOpen<ItemInfoTipWindow>());
    }

    [Fact]
    public void The_advertisement_pays_the_item_that_was_lacking_when_it_began_until_the_days_views_are_used()
    {
        using var game = TestGame.Start();
        var tip = RefItemNotEnoughTip.GetRef(RefItem.GetRef(ItemType.Currency, (int)CurrencyType.TraitCoin)!.Index)!;
        for (var view = 1; view <= tip.MaxADCount; view++)
        {
            Lack(game, CurrencyType.TraitCoin);
            game.Tap<NotEnoughWindow>(Ways + "AD/Root/Btn");
            // The window now shows another currency before the reward arrives. The pay must still
            // go to trait coins, and the running total shows that each view pays once.
            Lack(game, CurrencyType.RelicCoin);
            game.Run(3);
            Assert.Equal(view * tip.ADReward, Held(CurrencyType.TraitCoin));
        }

        Lack(game, CurrencyType.TraitCoin);
        Assert.False(game.IsVisible<NotEnoughWindow>(Ways + "AD"));
    }

    [Fact]
    public void Lacking_relic_coins_offers_one_product_and_leads_to_their_dungeon()
    {
        using var game = TestGame.Start();
        Lack(game, CurrencyType.RelicCoin);
        Assert.Single(game.Find<NotEnoughWindow>(Ways + "ShopPackage").Children, card => card.ActiveInHierarchy);

        game.Tap<NotEnoughWindow>(Ways + "Dungeon/Root/Btn");

        Assert.True(game.IsOpen<DungeonInfoWindow>());
        Assert.False(game.IsOpen<NotEnoughWindow>());
    }

    [Fact]
    public void Lacking_ore_leads_into_the_mine()
    {
        using var game = TestGame.Start();
        BattleMgr.OpenNotEnoughWindow(ItemType.Mine, (int)MineItemType.OreCube);
        game.Run(2.5f);
        game.Tap<NotEnoughWindow>(Ways + "Mine/Root/Btn");

        // Comparing the whole list also proves that the not-enough window closed on the way.
        Assert.Equal([nameof(MineWindow)], WindowMgr.Instance.openList);
    }

    [Fact]
    public void A_way_to_a_locked_feature_is_not_offered()
    {
        using var game = TestGame.Start(Saves.Unguided);
        Lack(game, CurrencyType.RelicCoin);
        Assert.False(game.IsVisible<NotEnoughWindow>(Ways + "Dungeon"));
    }

    /// <summary>
    /// Opens the not-enough window for a currency and lets the game run on, so callers don't tap or
    /// read it in the very frame it opened.
    /// </summary>
    private static void Lack(TestGame game, CurrencyType currency)
    {
        BattleMgr.OpenNotEnoughWindow(ItemType.Currency, (int)currency);
        game.Run(2.5f);
    }
}
