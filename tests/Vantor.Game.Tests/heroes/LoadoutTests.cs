/*
 * Covers equipping, replacing, enhancing and listing for skills and partners with one set of
 * steps, since both pages show a row of slots above a list of items. Open fills the shared fields
 * for the chosen kind and has to run before anything reads them, and again after a restart.
 * OpenWithFullSlots builds on it, giving a piece of each item and filling the slots in list order.
 * From there most tests tap through TapEquip and the slot views, then compare the saved slots with
 * the items.
 */
namespace Vantor.Tests.Heroes;

/// <summary>The skill page and the partner window, which work alike.</summary>
public sealed class LoadoutTests : HeroTest
{
    private Node screen = null!;
    private IReadOnlyList<BaseSlotUIView> slotViews = [];
    private IReadOnlyList<PlayerItemData> slots = [];
    private List<BasePlayerItemInfo> items = [];

    public static TheoryData<ItemType> Kinds => [ItemType.Skill, ItemType.Partner];

    /// <summary>
    /// The first item left over once items 0 to slots.Count - 1 sit in the slots. It holds only
    /// after OpenWithFullSlots, which equips in list order.
    /// </summary>
    private BasePlayerItemInfo Spare => items[slots.Count];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void With_every_slot_taken_the_player_picks_the_one_to_replace(ItemType type)
    {
        OpenWithFullSlots(type);
        // With no slot free, the tap equips nothing: the item waits, and each slot shows an arrow
        // until one is picked.
        TapEquip(slots.Count);
        Assert.False(Spare.IsEquipped);
        Assert.All(slotViews, view => Assert.True(view.rootTr.Find("TipArrow")!.Active));
        var heard = Record(SendType.PartnerChange);

        Game.Tap(slotViews[2].btn);

        Assert.Equal((Spare.Index, true, false), (slots[2].ItemSID, Spare.IsEquipped, items[2].IsEquipped));
        Assert.False(screen.Find("InSelect")!.Active);
        // Only partners announce a change of line-up, and one replacement must send one message,
        // not one for the item leaving and another for the item arriving.
        Assert.Equal(type == ItemType.Partner ? 1 : 0, heard.Count);
        // The ids are copied to a list before the restart, because Open then points the slots
        // field at the new game's data.
        var lineUp = slots.Select(slot => slot.ItemSID).ToList();
        Game.Restart();
        Open(type);
        Assert.Equal(lineUp, slots.Select(slot => slot.ItemSID));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_waiting_item_that_takes_a_freed_slot_cannot_take_a_second(ItemType type)
    {
        OpenWithFullSlots(type);
        TapEquip(slots.Count);
        Game.Tap(slotViews[0].btnUnEquip!);
        // Slot 0 is free now, so this second tap equips the waiting item there at once and the
        // choice has to end with it.
        TapEquip(slots.Count);

        Game.Tap(slotViews[1].btn);

        // Assert.Single returns the one slot that holds the item, so this line checks both that
        // there is no second copy and that the copy is in slot 0.
        Assert.Same(slots[0], Assert.Single(slots, slot => slot.ItemSID == Spare.Index));
        Assert.True(Game.IsOpen<ItemInfoWindow>());
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_slot_that_is_freed_while_an_item_waits_can_be_picked_for_it(ItemType type)
    {
        OpenWithFullSlots(type);
        TapEquip(slots.Count);
        // Emptying a slot must not cancel the choice, so the selection stays on screen and the
        // emptied slot is still a valid target.
        Game.Tap(slotViews[1].btnUnEquip!);
        Assert.True(screen.Find("InSelect")!.Active);

        Game.Tap(slotViews[1].btn);

        Assert.Equal(Spare.Index, slots[1].ItemSID);
        Assert.False(screen.Find("InSelect")!.Active);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Enhance_all_raises_attack_by_the_owned_effect_and_clears_its_red_dot(ItemType type)
    {
        // Read before the item is owned, because the owned effect applies without equipping and
        // would otherwise already be in the figure.
        double bare = Attack;
        Open(type);
        items[3].AddPieces(5, true);
        Game.Restart();
        Open(type);
        var enhance = screen.Find("ItemsBottom/Enhance")!;
        Assert.True(HasRedDot(enhance));

        Game.TapAndSettle(enhance);
        Game.Run(1);
        Game.Tap<UpgradeResultWindow>("Root/btnClose");

        // Five pieces are used up exactly: the item stands at level 3 with 0 left, so nothing
        // remains to light the red dot.
        Assert.Equal((3, 0), (items[3].Lv, items[3].Pieces));
        Assert.Equal(bare * (1 + items[3].GetOwnEffect(3)), FieldAttack, tolerance: 1);
        Assert.False(HasRedDot(enhance));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_guide_is_pointed_at_the_strongest_owned_item(ItemType type)
    {
        Open(type);
        items[1].AddPieces(1, true);
        items[4].AddPieces(1, true);

        var cell = type == ItemType.Skill
            ? CharWindow.Instance.GetPage<SkillPageView>(CharPageType.Skill)!.GetPowerestItemView()
            : PartnerWindow.Instance.GetPowerestItemView();
        // Items 1 and 4 are both owned and the slots are empty, so whichever item the guide points
        // at lands in slot 0, where the last line reads it.
        Game.Tap(cell!.btn);
        Game.Tap(ItemInfoWindow.Instance.basePanel.btnEquip);

        Assert.Equal(items[4].Index, slots[0].ItemSID);
    }

    [Fact]
    public void Every_skill_and_partner_describes_itself_without_a_gap()
    {
        foreach (var item in SkillMgr.Instance.skillGroup.infoList.Concat(PartnerMgr.Instance.petGroup.infoList))
        {
            ItemInfoWindow.Instance.OpenWindow(item, false, -1);
            var details = Game.Find<ItemInfoWindow>($"Root/menuBG/DetailRoot/Detail_{(item is SkillInfo ? "Skill" : "Monster")}");
            // The pattern wants at least one character and no opening brace, so it fails on an
            // empty label as well as on a placeholder that was never filled in.
            Assert.All(details.FindAllInChildren<Label>(), label => Assert.Matches("^[^{]+$", label.Text));
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_list_at_rest_shows_whole_rows_so_that_its_edge_cuts_no_cell(ItemType type)
    {
        Open(type);
        Game.Step(2);
        ScrollEdges.ShowWholeRows(screen.Find("preview/Scroll View")!, atLeast: 10);
    }

    /// <summary>
    /// Skills are a tab of the character window, while partners have a window of their own, so the
    /// root node and the sources of slots and items differ.
    /// </summary>
    private void Open(ItemType type)
    {
        if (type == ItemType.Skill)
        {
            var page = Game.OpenTab<SkillPageView>(CharPageType.Skill);
            (screen, slotViews, slots, items) =
                (page.ItemGO, page.viewList, Player.skillList, SkillMgr.Instance.skillGroup.infoList);
        }
        else
        {
            Game.OpenPartners();
            screen = Game.Find<PartnerWindow>("Root/Monster_Menu/MonsterPage");
            (slotViews, slots, items) =
                (PartnerWindow.Instance.viewList, Player.partnerList, PartnerMgr.Instance.petGroup.infoList);
        }
    }

    private void OpenWithFullSlots(ItemType type)
    {
        Open(type);
        ItemGroups.GrantOnePieceEach(items);
        for (int position = 0; position < slots.Count; position++)
        {
            TapEquip(position);
            // Checked at each step, so that a test may take items[n] to be in slots[n] when it
            // goes on.
            Assert.Equal(items[position].Index, slots[position].ItemSID);
        }
    }

    /// <summary>
    /// Finds the cell by its place in the list on screen, which has to follow the order of items.
    /// </summary>
    private void TapEquip(int position) => Game.Tap(Game.EntryOf(screen, position).Find("Root/btnEquip")!);
}
