/*
 * Holds the two tabs of the learning page and shows one at a time. Opening prepares both views and
 * selects the track; later a tab click reaches Select through the view's OnPageClick. Select shows
 * one view, hides the other, sets the look of both tab buttons and refreshes the window title.
 */
namespace Vantor;

/// <summary>The learning page: one tab for the track and one for what has been learned.</summary>
public sealed partial class EventsLearnPage : BaseEventsCharPage
{
    private readonly EventsLearnItemsPageView itemsPageView;
    private EventsLearnPageType shownTab;

    public EventsLearnPage(Node root)
        : base(EventsPageType.Learn, root)
    {
        learnPageView = new EventsLearnPageView(
            this, Child<Node>("Learn"), Child<Button>("btn/btn_learn"));
        itemsPageView = new EventsLearnItemsPageView(
            this, Child<Node>("Items"), Child<Button>("btn/btn_items"));

        // The tab views have message wiring of their own, and adding it here ties it to the wiring
        // of the page.
        Wiring.Add(learnPageView.InitMsg, learnPageView.ClearMsg);
        Wiring.Add(itemsPageView.InitMsg, itemsPageView.ClearMsg);
    }

    public EventsLearnPageView learnPageView { get; }

    public override string TitleKey => shownTab == EventsLearnPageType.Items ? "Items" : base.TitleKey;

    public override void OnPreOpen()
    {
        learnPageView.OnPreOpen();
        itemsPageView.OnPreOpen();
        Select(EventsLearnPageType.Learn);
    }

    public void Select(EventsLearnPageType tab)
    {
        ShowTab(learnPageView, tab == EventsLearnPageType.Learn);
        ShowTab(itemsPageView, tab == EventsLearnPageType.Items);
        // Stored before the title is refreshed, because TitleKey depends on it.
        shownTab = tab;
        EventsCharWindow.Instance.RefreshTitle();
    }

    private static void ShowTab(BasePageView view, bool show)
    {
        view.Show(show);
        new StateLook(view.btnPage.Node).Set(show);
    }
}
