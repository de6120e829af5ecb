/*
 * Follows relics from the summon that gives them, through levelling and equipping, to their
 * descriptions and the catalogue. OpenOwned is the usual start: it raises one Tool relic to make
 * it owned and then opens the window of that kind. Prices and bonuses are worked out from the
 * tables rather than written as numbers. Several tests restart the game to see that the result was
 * saved, and compare indexes afterwards because the objects are new.
 */
namespace Vantor.Tests.Heroes;

public sealed class RelicTests : HeroTest
{
    private const string Enhance = "Root/menuBG/Btns/Enhance";

    private static RelicMgr Relics => RelicMgr.Instance;

    private static IEnumerable<RelicInfo> All => Relics.groupDic.Values.SelectMany(group => group.Relics);

    [Fact]
    public void The_summons_give_every_relic_once_at_their_prices_and_then_end()
    {
        // Exactly the sum of all the prices, so a wrong charge on any summon either stops the loop
        // early or leaves coins at the end.
        Hold(CurrencyType.RelicCoin, RefRelicSummon.cacheMap.Values.Sum(row => row.Cost));
        var page = Game.OpenTab<RelicPageView>(CharPageType.Relic);

        foreach (var _ in RefRelicSummon.cacheMap)
        {
            Game.Tap(page.btnSummon);
            // Each summon opens a window over the page, which has to be closed before the button
            // can be tapped again.
            Game.Tap<RelicNewWindow>("Root/btnClose");
        }

        Assert.False(page.btnSummon.Node.Active);
        Game.Restart();
        Assert.Equal(0, Held(CurrencyType.RelicCoin));
        Assert.Null(Relics.refRelicSummon);
        Assert.All(All, relic => Assert.Equal(1, relic.Lv));
        Assert.All(All, relic => Assert.DoesNotContain("{", relic.GetDesc(-1)));
    }

    [Fact]
    public void Too_few_coins_bring_the_offer_and_an_empty_kind_a_toast()
    {
        // One coin short of the next summon, the nearest amount that must be refused.
        double coins = Relics.refRelicSummon!.Cost - 1;
        Hold(CurrencyType.RelicCoin, coins);
        Game.OpenRelicKind(RelicType.Toy);
        Assert.Equal("Not owned this type relic", Game.TextOf<QZMsgTipWindow>("Root/imgBG/txtTitle"));

        Game.Tap(Game.OpenTab<RelicPageView>(CharPageType.Relic).btnSummon);

        Assert.True(Game.IsOpen<NotEnoughWindow>());
        // A refused summon must neither take coins nor count as made.
        Assert.Equal((coins, 0), (Held(CurrencyType.RelicCoin), Relics.SummonCount));
    }

    [Fact]
    public void Holding_enhance_buys_levels_at_their_prices_and_rates_the_player_once()
    {
        var relic = OpenOwned(position: 0);
        var levels = RefRelicLv.typeLvDic[relic.group.relicType];
        // Enough for every level, so the length of the hold, not the purse, decides how far the
        // relic gets.
        Hold(CurrencyType.RelicCoin, levels.Values.Sum(level => level.Cost));
        var heard = Record(SendType.CheckFightPower);

        Game.Tap<RelicWindow>(Enhance, holdSeconds: 1);

        Assert.True(relic.Lv > 2);
        // The hold buys several levels, but the player's power is rated once for all of them.
        Assert.Single(heard);
        // A row's cost is the price of leaving that level. A relic that stopped at level 4 has
        // paid rows 1 to 3, so the costs of row 4 and above are what is left.
        Assert.Equal(levels.Values.Where(level => level.Lv >= relic.Lv).Sum(level => level.Cost), Held(CurrencyType.RelicCoin));
        Assert.Equal(levels[relic.Lv].OwnATK, Relics.GetGlobalEffect(BasePlayerDataType.ATK));
        Assert.Equal(Attack, FieldAttack);
    }

    [Fact]
    public void A_kind_has_one_equipped_relic_and_the_window_opens_on_it()
    {
        var first = OpenOwned(position: 0);
        var second = first.group.Relics.ElementAt(1);
        second.Upgrade(true);
        var tab = CharWindow.Instance.GetPage(CharPageType.Relic)!.btnPage.Node;
        // Relics of this kind are owned but none is equipped, which is what the dot reports. It
        // goes out once one is worn.
        Assert.True(HasRedDot(tab));

        Game.Tap<RelicWindow>("Root/menuBG/Btns/Equip");
        Game.Tap<RelicWindow>("Root/menuBG/IconRoot/btnR");
        // The arrow has moved on to the second relic, and equipping it must take off the first.
        Game.Tap<RelicWindow>("Root/menuBG/Btns/Equip");
        Assert.False(HasRedDot(tab));

        Game.Restart();
        Game.OpenRelicKind(first.group.relicType);
        Assert.Equal(second.Index, RelicWindow.Instance.curRelicInfo.Index);
        Assert.Equal(second.Index, Assert.Single(All, relic => relic.IsEquipped).Index);
    }

    [Fact]
    public void A_relic_that_is_not_owned_shows_no_bonus_and_no_buttons()
    {
        var owned = OpenOwned(position: 0);

        // Stepping left from the first relic wraps round to the last of the kind, which is not
        // owned.
        Game.Tap<RelicWindow>("Root/menuBG/IconRoot/btnL");

        Assert.Same(owned.group.infoList[^1], RelicWindow.Instance.curRelicInfo);
        Assert.Equal("ATK +0%", Game.TextOf<RelicWindow>("Root/menuBG/Detail_Relic/EffectBG/add_Atk"));
        Assert.False(Game.IsVisible<RelicWindow>(Enhance) || Game.IsVisible<RelicWindow>("Root/menuBG/Btns/Equip"));
    }

    [Fact]
    public void The_link_in_a_description_lists_the_partners_that_it_names()
    {
        RelicNewWindow.Instance.OpewnWindow(All.First(relic => relic.refRelic.linkeItemType == ItemType.Partner));
        Game.Run(1);
        var text = Game.Find<RelicNewWindow>("Root/detailBG/detailTxt");

        var glyphs = text.Get<Label>()!.Glyphs.ToList();
        // The place of the link within the text is not known, so the centre of each glyph is
        // tapped until one opens the list. The predicate acts on the game, and the search ends at
        // the first hit.
        Assert.Contains(glyphs, glyph =>
        {
            Game.TapAt(Screen.FromUi(text.ToWorld(new Vector3(glyph.Rect.Center, 0))));
            return Game.IsOpen<HyperlinkItemsWindow>();
        });
    }

    [Fact]
    public void Folding_a_section_of_the_catalogue_brings_later_relics_into_view_and_the_list_still_ends_between_rows()
    {
        Game.TapAndSettle(
            Game.OpenTab<RelicPageView>(CharPageType.Relic).ItemGO.Find("Relic_Menu/RelicPage/btnBottom/Btns/Collection")!);
        var content = Game.Find<RelicCollectionWindow>("Root/Collection/Scroll View/Viewport/Content");
        string first = Relics.groupDic[RelicType.Tool].infoList[0].GetName();
        string later = Relics.groupDic[RelicType.Physics].infoList[1].GetName();
        // A relic counts as in view if any label under the content bears its name. This works
        // because the list holds no label for a row far out of view, as the first check of the
        // later relic shows.
        bool Shows(string name) => content.FindAllInChildren<Label>().Any(label => label.Text == name);
        bool Cut() => ScrollEdgeCheck.Problems().Any(problem => problem.Contains("Win_RelicCollectionWindow"));
        Assert.Equal((true, false, false), (Shows(first), Shows(later), Cut()));

        // The first active child is the heading of the Tool section. Folding it pulls the Physics
        // relics up.
        Game.TapAndSettle(content.Children.First(child => child.Active));

        Assert.Equal((false, true, false), (Shows(first), Shows(later), Cut()));
    }

    private RelicInfo OpenOwned(int position)
    {
        var relic = Relics.groupDic[RelicType.Tool].Relics.ElementAt(position);
        // Must come before the window is opened, because a kind without an owned relic brings only
        // a toast.
        relic.Upgrade(true);
        Game.OpenRelicKind(RelicType.Tool);
        return relic;
    }
}
