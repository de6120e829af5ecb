/*
 * Shows the fight power of the events player and one row of slots for each item type.
 * CurOpenFirstShow draws both parts; after that, learning or a language change redraws the slots,
 * and a power change redraws just the number. The page and not this view decides which tab is
 * visible.
 */
namespace Vantor;

/// <summary>The tab that shows the events player's fight power and its partner, skill and relic slots.</summary>
public sealed class EventsLearnItemsPageView : WiredPageView
{
    /// <summary>
    /// Each type name becomes part of a node path, such as bg/PartnerRoot/Root/slot, so a type
    /// added here needs a shelf in the page's template.
    /// </summary>
    private static readonly ItemType[] SlotTypes = [ItemType.Partner, ItemType.Skill, ItemType.Relic];

    private readonly EventsLearnPage learnPage;
    private readonly Label txtPower;
    private readonly Dictionary<ItemType, ViewRow<EventsLearnItemsView>> itemViewDic;

    public EventsLearnItemsPageView(EventsLearnPage learnPage, Node root, Button tab) : base(root, tab)
    {
        this.learnPage = learnPage;
        txtPower = Util.GetChildControl<Label>(root, "bg/PowerBG/Num");
        itemViewDic = SlotTypes.ToDictionary(
            type => type,
            type => new ViewRow<EventsLearnItemsView>(
                Util.GetChildControl<Node>(root, $"bg/{type}Root/Root/slot"), cell => new EventsLearnItemsView(cell, type)));
        Wiring.Hear(RefreshViews, SendType.EventsLearn, SendType.LangChange);
        Wiring.Hear(RefreshFightPower, SendType.PlayerFightPowerChange);
    }

    public override void CurOpenFirstShow()
    {
        RefreshViews();
        RefreshFightPower();
    }

    /// <summary>
    /// Goes through the page because Select also hides the other tab and refreshes the title.
    /// </summary>
    public override void OnPageClick() => learnPage.Select(EventsLearnPageType.Items);

    private void RefreshFightPower() => Util.SetNormalText(txtPower, AcNumMgr.ACNum(EventsPlayerMgr.Instance.curFightPower));

    private void RefreshViews()
    {
        foreach (var (type, cells) in itemViewDic)
        {
            cells.Show([.. EventsPlayerMgr.Instance.playerInfo.GetLevels(type)], (view, slot) => view.SetData(slot));
        }
    }
}
