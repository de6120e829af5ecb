/*
 * Checks equipment effects, wearing, enhancing and loading, mostly through the equipment window on
 * the game that HeroTest provides. Items are obtained by adding pieces, then worn or enhanced by
 * tapping, and the results are compared with the item's own figures, the hero's stats and the red
 * dots. Weapons is looked up at each use, so after a restart it gives the newly loaded items.
 */
namespace Vantor.Tests.Heroes;

public sealed class EquipmentTests : HeroTest
{
    private const string Buttons = "Root/menuBG/DetailRoot/Btns";
    private const string EnhanceAll = "Root/menuBG/ItemsBottom/Enhance";

    private static List<BasePlayerItemInfo> Weapons => EquipMgr.Instance.groupDic[ItemType.Weapon].infoList;

    [Fact]
    public void Effects_follow_level_tier_and_rank()
    {
        var rows = RefWeapon.cacheMap.Values;
        // Finds the one weapon with this rank and tier; Single throws if the table has none or
        // several.
        BasePlayerItemInfo Weapon(int rank, int tier) =>
            Weapons.Single(item => item.Index == rows.Single(row => row.Rank == rank && row.EquipID == tier).Index);

        Assert.Equal(0.0749, Weapon(1, 1).GetOwnEffect(1));
        Assert.Equal(0.3371, Weapon(2, 1).GetOwnEffect(1));
        Assert.Equal(0.5255, Weapon(1, 3).GetEquipEffect(1, false));
        // 0.2247 is three times the level 1 effect of 0.0749. It is then reduced by the factor 1 -
        // OwnMul once for each of the ten levels above the first.
        Assert.Equal(0.2247 * Math.Pow(1 - rows.First().OwnMul, 10), Weapon(1, 1).GetOwnEffect(11), 0.0001);
    }

    [Theory]
    [InlineData(ItemType.Weapon, BasePlayerDataType.ATK, BasePlayerDataType.HP)]
    [InlineData(ItemType.Armor, BasePlayerDataType.HP, BasePlayerDataType.ATK)]
    public void Wearing_the_strongest_item_raises_its_stat_and_clears_the_red_dots(
        ItemType type, BasePlayerDataType stat, BasePlayerDataType otherStat)
    {
        var (weak, strong) = (EquipMgr.Instance.groupDic[type].infoList[1], EquipMgr.Instance.groupDic[type].infoList[5]);
        weak.AddPieces(1, true);
        strong.AddPieces(1, true);
        // Wearing the weaker item while a stronger one is owned is what lights the red dots on
        // both the tab and the slot.
        EquipMgr.Instance.Equip((EquipInfo)weak, true);
        var page = Game.OpenTab<HeroPageView>(CharPageType.Hero);
        Assert.True(HasRedDot(page.btnPage.Node) && HasRedDot(page.equipDic[type].ItemGO));
        double power = FightPower;

        Game.OpenEquipment(type);
        Game.Tap(Game.EntryOf(Game.Find<EquipWindow>("Root/menuBG/preview"), 5).Find("Root")!);
        Assert.True(Game.IsVisible<EquipWindow>("Root/menuBG/DetailRoot/EquippedEffect/add"));
        Game.Tap<EquipWindow>($"{Buttons}/Equip");
        Game.TapAndSettle(Game.Find<EquipWindow>("Root/menuBG/close"));

        Assert.True(page.ItemGO.Active);
        // Fight power must rise for the weapon but not for the armor, whose gain is in HP.
        Assert.Equal(stat == BasePlayerDataType.ATK, FightPower > power);
        Assert.False(HasRedDot(page.btnPage.Node) || HasRedDot(page.equipDic[type].ItemGO));
        Assert.Equal(Attack, FieldAttack);
        // Both items add their owned effect, but only the worn one adds its equip effect. The sum
        // is taken before the restart and must be the same when loaded from the save.
        double expected = weak.GetOwnEffect(1) + strong.GetOwnEffect(1) + strong.GetEquipEffect(1, false);
        Game.Restart();
        Assert.Equal(expected, EquipMgr.Instance.GetGlobalEffect(stat), 10);
        Assert.Equal(0, EquipMgr.Instance.GetGlobalEffect(otherStat));
    }

    [Fact]
    public void An_item_enhanced_after_it_was_taken_off_shows_its_new_effect()
    {
        // Two pieces are just enough for one enhancement. As the only weapon owned, it is also the
        // one selected when the window opens.
        var weapon = Weapons[4];
        weapon.AddPieces(2, true);
        Game.OpenEquipment(ItemType.Weapon);
        Assert.Same(weapon, EquipWindow.Instance.curSelectEquip);

        Game.Tap<EquipWindow>($"{Buttons}/Equip");
        Game.Tap<EquipWindow>($"{Buttons}/Unequip");
        Game.Tap<EquipWindow>($"{Buttons}/Enhance");

        // An ItemSID of 0 means that the slot is empty, so the enhancement did not put the weapon
        // back on.
        Assert.Equal((2, 0, 0), (weapon.Lv, weapon.Pieces, Player.GetEquipData(ItemType.Weapon)!.ItemSID));
        Assert.Contains(
            $"+{AcNumMgr.ACNum(weapon.GetOwnEffect(2) * 100)}%",
            Game.TextOf<EquipWindow>("Root/menuBG/DetailRoot/OwnedEffect/value"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Enhance_all_spends_every_piece_it_can_and_is_announced_once_however_it_closes(bool byItsButton)
    {
        Weapons.ForEach(weapon => weapon.AddPieces(10, true));
        Game.OpenEquipment(ItemType.Weapon);
        // Recording starts before the tap, so a message sent at once is counted as well as one
        // sent when the result closes.
        var heard = Record(SendType.ItemUpgrade);

        Game.Tap<EquipWindow>(EnhanceAll);
        if (byItsButton)
        {
            // Every item is revealed, and the list of more rows than it shows rests at its start, on whole rows.
            Game.Run(3);
            var list = Game.Find<UpgradeResultWindow>("Root/preview/Scroll View").Get<ScrollView>()!;
            Assert.All(list.Content.Children.Where(cell => cell.Active), cell => Assert.Equal(Vector3.One, cell.LocalScale));
            Assert.True(list.Content.Size.Y > list.Viewport.Size.Y);
            Assert.Equal(0, list.Content.AnchoredPosition.Y);
            Assert.DoesNotContain(ScrollEdgeCheck.CutRows(), problem => problem.Contains(nameof(UpgradeResultWindow)));
            Game.Tap<UpgradeResultWindow>("Root/btnClose");
        }
        else
        {
            // Closes the window at once, before the reveal has run, so the enhancement and its
            // message must not depend on the animation.
            WindowMgr.Instance.CloseWindow<UpgradeResultWindow>();
        }

        // Ten pieces pay for three enhancements that cost nine together, the first of them two.
        // Level 4 and one piece are left.
        Assert.All(Weapons, weapon => Assert.Equal((4, 1), (weapon.Lv, weapon.Pieces)));
        Assert.Single(heard);
        Assert.Equal(Attack, FieldAttack);
        Assert.True(LooksDisabled(Game.Find<EquipWindow>(EnhanceAll)));
    }

    [Fact]
    public void A_damaged_item_loads_at_its_first_level_and_can_still_be_enhanced()
    {
        int index = Weapons[0].Index;
        // Negative values must load as level 1 with no pieces, so the next enhancement again costs
        // two.
        RestartWith(($"Weapon_{index}_LV", -7), ($"Weapon_{index}_Pieces", -4));
        var weapon = Weapons[0];
        Assert.Equal((1, 0, 2), (weapon.Lv, weapon.Pieces, weapon.GetTargetPieces()));

        weapon.AddPieces(2, true);
        Game.OpenEquipment(ItemType.Weapon);
        Game.Tap<EquipWindow>($"{Buttons}/Enhance");

        Assert.Equal((2, 0), (weapon.Lv, weapon.Pieces));
    }

    [Fact]
    public void A_slot_without_items_says_that_they_are_coming()
    {
        // A slot type without items shows a message and leaves the equipment window closed.
        Game.OpenEquipment(ItemType.Ring);
        Assert.False(Game.IsOpen<EquipWindow>());
        Assert.Equal("Coming soon", Game.TextOf<QZMsgTipWindow>("Root/imgBG/txtTitle"));
    }
}
