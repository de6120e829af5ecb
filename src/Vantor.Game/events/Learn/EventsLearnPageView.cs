namespace Vantor;

/// <summary>The tab that shows the next few nodes of the learning track, which slide on as each is learned.</summary>
public sealed class EventsLearnPageView : WiredPageView
{
    private readonly EventsLearnPage learnPage;
    private readonly Label txtPoint;
    private readonly Node allUnlockTr;
    private readonly Node[] learnPoints;

    public EventsLearnPageView(EventsLearnPage learnPage, Node root, Button tab)
        : base(root, tab)
    {
        this.learnPage = learnPage;
        txtPoint = Util.GetChildControl<Label>(root, "Num_point/num");
        allUnlockTr = Util.GetChildControl<Node>(root, "Root/detailBG/mask/AllUnlock");
        learnPoints = [.. Util.GetChildControl<Node>(root, "Root/detailBG/mask/Content").Children];
        learnViews = [.. learnPoints.Select(slot => new EventsLearnView(slot.Children[0]))];
        Wiring.Hear(RefreshViews, SendType.EventsItemsChange, SendType.LangChange);
        Wiring.Hear(OnLearn, SendType.EventsLearn);
    }

    /// <summary>The node cells from the first slot to the last.</summary>
    public List<EventsLearnView> learnViews { get; }

    private static EventsLearnGroup learnGroup => EventsMgr.Instance.learnGroup;

    public override void CurOpenFirstShow() => RefreshViews();

    public override void OnPageClick() => learnPage.Select(EventsLearnPageType.Learn);

    private void OnLearn()
    {
        if (learnGroup.LearnLv <= RefEventsLearn.cacheMap.Count - learnPoints.Length)
        {
            SortViews();
        }

        RefreshViews();
    }

    // The cell just learned goes round to the end of the list and enters from beyond it.
    private void SortViews()
    {
        var learned = learnViews[0];
        learnViews.RemoveAt(0);
        learnViews.Add(learned);
        learned.ItemGO.Position = 2 * learnPoints[^1].Position - learnPoints[^2].Position;
        foreach (var (view, slot) in learnViews.Zip(learnPoints))
        {
            view.SetNewParent(slot);
        }
    }

    private void RefreshViews()
    {
        Util.SetNormalText(txtPoint, AcNumMgr.ACNum(CurrencyMgr.Instance.GetValue(CurrencyType.EventsLearnPoint)));
        var nodes = learnGroup.GetRefLearnList(learnViews.Count);
        foreach (var (view, node) in learnViews.Zip(nodes))
        {
            view.SetData(node);
        }

        allUnlockTr.Active = nodes.TrueForAll(node => node.Index <= learnGroup.LearnLv);
    }
}
