/*
 * Drives the trait page and its manager through a running game: manual and automatic rerolls,
 * locks, the guaranteed rank, element bonuses and saved locks. Open sets the trait coins, opens
 * the tab and stores the page that Slot and the taps use, so it has to run before either;
 * StartAuto builds on it. Fill puts traits of a known rank into the slots, so that what a later
 * reroll does depends on the test and not on chance.
 */
namespace Vantor.Tests.Heroes;

public sealed class TraitTests : HeroTest
{
    private TraitPageView page = null!;

    private static TraitMgr Traits => TraitMgr.Instance;

    /// <summary>
    /// The ids are copied into a new list of tuples, so a list taken earlier keeps its values
    /// through a reroll, and two lists compare by content.
    /// </summary>
    private static List<(int, int)> Rolled => [.. Traits.infoList.Select(slot => (slot.TraitID, slot.GroupTypeID))];

    private static RefTraitRank GuaranteedRank => RefTraitRank.cacheMap.Values.First(row => row.guaranteeList.Count > 0);

    [Fact]
    public void A_reroll_shows_only_when_the_cards_have_turned_and_ignores_taps_meanwhile()
    {
        Open(coins: 100);

        Game.Tap(page.btnChange);
        Assert.True(Slot(1).Find("None")!.Active);
        // This tap falls while the cards are still turning. If it counted, the check below would
        // find 90 coins and 2 rerolls in place of 95 and 1.
        Game.Tap(page.btnChange);
        Game.Run(1);

        Assert.Equal((95, 1), (Held(CurrencyType.TraitCoin), Traits.ChangeTraitCount));
        Assert.False(Slot(1).Find("None")!.Active);
        Assert.Equal(Vector3.One, Slot(1).LocalScale);
        Assert.Equal(Attack, FieldAttack);
        var rolled = Rolled;
        Game.Restart();
        Assert.Equal(rolled, Rolled);
    }

    [Fact]
    public void Locked_traits_are_kept_and_make_the_reroll_dearer()
    {
        // With four locks a reroll costs 25, so 24 is one coin short and must leave the coins
        // untouched.
        Open(coins: 24);
        Fill(TraitRank.C);
        var before = Rolled;
        // Slot nodes are numbered from 1 and infoList from 0, so slots 1 to 4 are the range [..4]
        // compared at the end.
        for (int number = 1; number <= 4; number++)
        {
            Game.Tap(Slot(number).Find("Button")!);
        }

        Game.TapAndSettle(page.btnChange.Node);
        Assert.Equal((24, true), (Held(CurrencyType.TraitCoin), Game.IsOpen<NotEnoughWindow>()));

        WindowMgr.Instance.CloseWindow<NotEnoughWindow>();
        Hold(CurrencyType.TraitCoin, 25);
        Game.Tap(page.btnChange);
        Assert.Equal((0, 1), (Held(CurrencyType.TraitCoin), Traits.ChangeTraitCount));
        Assert.Equal(before[..4], Rolled[..4]);
    }

    [Fact]
    public void A_trait_of_the_highest_grade_is_rerolled_only_after_a_warning()
    {
        Open(coins: 5);
        Fill(TraitRank.S);

        Game.TapAndSettle(page.btnChange.Node);
        // The five coins cover the price, so a count of 0 shows that the warning is what holds the
        // reroll back.
        Assert.Equal(0, Traits.ChangeTraitCount);
        Confirm();
        Assert.Equal(1, Traits.ChangeTraitCount);
    }

    [Fact]
    public void The_one_unlocked_slot_gets_the_guaranteed_rank()
    {
        Open(coins: 25);
        Fill(TraitRank.F);
        Traits.infoList[1..].ForEach(Traits.LockTrait);
        // Stops one reroll short of the first threshold in guaranteeList, so that the next
        // ChangeTrait reaches it. Slot 0 is the one left unlocked, so the guaranteed rank has to
        // land there.
        Traits.ChangeTraitCount = GuaranteedRank.guaranteeList[0] - 1;

        Traits.ChangeTrait();

        Assert.Equal(GuaranteedRank.TraitRank, Traits.infoList[0].refTrait!.TraitRank);
    }

    [Fact]
    public void Slots_of_one_element_add_its_bonuses_up_to_their_number()
    {
        var element = Traits.groupDic[TraitGroupType.Fire];
        var kind = element.groupList[0].EffectList[0];
        var trait = RefTrait.GetRef(kind, TraitRank.B)!;
        Traits.infoList[..4].ForEach(slot => slot.SetTrait(trait, element.groupType));
        Game.Restart();

        // Four equal traits count four times, plus the element rows whose TargetLv is 4 or less; a
        // row for five slots stays out of the sum.
        double expected = (4 * trait.BaseValue) + element.groupList.Where(row => row.TargetLv <= 4).Sum(row => row.BaseValue);
        Assert.Equal(expected, Traits.GetGlobalEffect(kind), 5);
    }

    [Fact]
    public void Auto_rerolls_until_a_trait_of_the_highest_grade_appears()
    {
        StartAuto(coins: 100_000);
        Game.RunUntil(() => !page.isAutoChange, seconds: 120);

        Assert.True(Traits.HasHeighestRank());
        // Nothing is locked here, so every automatic reroll has to cost the plain price of 5.
        Assert.Equal(100_000 - (5 * Traits.ChangeTraitCount), Held(CurrencyType.TraitCoin));
    }

    [Fact]
    public void Closing_the_window_stops_auto()
    {
        StartAuto(coins: 1000);
        Assert.True(page.isAutoChange);

        BottomWindow.Instance.SelectPage(BottomBtnType.None);

        Assert.False(page.isAutoChange);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(99999, true)]
    public void A_slot_saved_as_locked_keeps_its_lock_only_while_it_holds_a_trait(int savedTrait, bool filled)
    {
        RestartWith(("Trait_3_TraitID", savedTrait), ("Trait_3_TraitLock", 1));
        Open(coins: 0);
        Assert.Equal((filled ? 1 : 0, !filled), (Traits.curLockCount, Slot(3).Find("None")!.Active));
        Assert.False(Traits.HasHeighestRank());

        // Both cases end at 0: the filled slot gives up its lock, and the empty one accepts none.
        Game.Tap(Slot(3).Find("Button")!);
        Assert.Equal(0, Traits.curLockCount);
    }

    /// <summary>
    /// As a double, 0.15f is about 0.150000006, so multiplying by 100 without rounding would print
    /// stray digits.
    /// </summary>
    [Fact]
    public void Percentages_print_without_float_noise() => Assert.Equal("15%", EffectText.ExactPercent(0.15f));

    private static void Fill(TraitRank rank)
    {
        Traits.infoList.ForEach(slot => Traits.SetTraitWithRank(slot, rank));
        // Sent once after all slots are set, so listeners see the finished set.
        Send.SendMsg(SendType.TraitChange);
    }

    private void Open(int coins)
    {
        Hold(CurrencyType.TraitCoin, coins);
        page = Game.OpenTab<TraitPageView>(CharPageType.Trait);
    }

    private void StartAuto(int coins)
    {
        Open(coins);
        Game.Tap(page.ItemGO.Find("BtnRoot/Auto")!);
        Game.Confirm();
    }

    private Node Slot(int number) => page.ItemGO.Find($"Root/detailBG/Content/Slot{number}/Root")!;
}
