namespace Vantor;

/// <summary>The learning page: one tab for the track and one for what has been learned.</summary>
public sealed partial class EventsLearnPage : BaseEventsCharPage
{
    private readonly EventsLearnItemsPageView itemsPageView;

    public EventsLearnPage(Node root)
        : base(EventsPageType.Learn, root)
    {
        learnPageView = new EventsLearnPageView(
            this, Util.GetChildControl<Node>(root, "Learn"), Util.GetChildControl<Button>(root, "btn/btn_learn"));
        itemsPageView = new EventsLearnItemsPageView(
            this, Util.GetChildControl<Node>(root, "Items"), Util.GetChildControl<Button>(root, "btn/btn_items"));
    }

    public EventsLearnPageView learnPageView { get; }

    public override void OnPreOpen()
    {
        learnPageView.OnPreOpen();
        itemsPageView.OnPreOpen();
        Select(EventsLearnPageType.Learn);
    }

    public override void InitMsg()
    {
        learnPageView.InitMsg();
        itemsPageView.InitMsg();
    }

    public override void ClearMsg()
    {
        learnPageView.ClearMsg();
        itemsPageView.ClearMsg();
    }

    public void Select(EventsLearnPageType tab)
    {
        ShowTab(learnPageView, tab == EventsLearnPageType.Learn);
        ShowTab(itemsPageView, tab == EventsLearnPageType.Items);
    }

    private static void ShowTab(BasePageView view, bool show)
    {
        view.Show(show);
        new StateLook(view.btnPage.Node).Set(show);
    }
}
