namespace Vantor;

/// <summary>The tab that shows the events player's fight power and its partner, skill and relic slots.</summary>
public sealed class EventsLearnItemsPageView(EventsLearnPage learnPage, Node root, Button tab) : BasePageView(root, tab)
{
    private static readonly ItemType[] SlotTypes = [ItemType.Partner, ItemType.Skill, ItemType.Relic];

    private readonly Label txtPower = Util.GetChildControl<Label>(root, "bg/PowerBG/Num");
    private readonly Dictionary<ItemType, ViewRow<EventsLearnItemsView>> itemViewDic = SlotTypes.ToDictionary(
        type => type,
        type => new ViewRow<EventsLearnItemsView>(
            Util.GetChildControl<Node>(root, $"bg/{type}Root/Root/slot"), cell => new EventsLearnItemsView(cell, type)));

    public override void CurOpenFirstShow() => RefreshViews();

    public override void OnPageClick() => learnPage.Select(EventsLearnPageType.Items);

    public override void InitMsg()
    {
        base.InitMsg();
        Send.RegisterMsg(SendType.EventsLearn, OnChange);
        Send.RegisterMsg(SendType.PlayerFightPowerChange, OnChange);
    }

    public override void ClearMsg()
    {
        base.ClearMsg();
        Send.UnregisterMsg(SendType.EventsLearn, OnChange);
        Send.UnregisterMsg(SendType.PlayerFightPowerChange, OnChange);
    }

    private void OnChange(object[] args) => RefreshViews();

    private void RefreshViews()
    {
        var player = EventsPlayerMgr.Instance;
        Util.SetNormalText(txtPower, AcNumMgr.ACNum(player.curFightPower));
        foreach (var (type, cells) in itemViewDic)
        {
            cells.Show([.. player.playerInfo.GetLevels(type)], (view, slot) => view.SetData(slot));
        }
    }
}
