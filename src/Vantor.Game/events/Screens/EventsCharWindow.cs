/*
 * Holds the three pages of the sheet and shows one at a time. InitCtrl builds them and ties their
 * handlers to the window's wiring. OpenPage records the choice in curSelectType, which
 * RefreshTitle and OnFrame go by, then switches the pages and shows or hides the window.
 */
namespace Vantor;

/// <summary>The sheet above the events bar that holds the hero, the learning track and the gacha.</summary>
public sealed partial class EventsCharWindow : WiredWindow<EventsCharWindow>
{
    private Label txtTitle = null!;
    private BaseEventsCharPage[] pages = [];

    public EventsPageType curSelectType { get; private set; }

    /// <summary>
    /// Gives null both when no page has the type and when the page found is not a T.
    /// </summary>
    public T? GetPage<T>(EventsPageType type)
        where T : BaseEventsCharPage => Array.Find(pages, page => page.type == type) as T;

    public void OpenPage(EventsPageType type, bool open)
    {
        // Set before RefreshTitle, which looks the page up by it. Closing sets None, which matches
        // no page, so OnFrame then updates nothing.
        curSelectType = open ? type : EventsPageType.None;
        if (open)
        {
            // The hero page puts the hero's name in the title's place.
            txtTitle.Node.Active = type != EventsPageType.Hero;
            RefreshTitle();
            // Switches off the other pages as well as switching on the chosen one, since they
            // overlap.
            Array.ForEach(pages, page => page.ItemGO.Active = page.type == type);
        }

        MyToolMgr.ShowWinow<EventsCharWindow>(open);
    }

    protected override void InitCtrl()
    {
        txtTitle = Child<Label>("Root/BG/top/txt");
        pages =
        [
            new EventsHeroPage(Child<Node>("Root/CharPage")),
            new EventsLearnPage(Child<Node>("Root/LearnPage")),
            new EventsGachaPage(Child<Node>("Root/GachaPage")),
        ];

        Array.ForEach(pages, page => Wiring.Add(page.InitMsg, page.ClearMsg));
        Wiring.Hear(RefreshTitle, SendType.LangChange);
    }

    /// <summary>Names the page shown, or its tab.</summary>
    public void RefreshTitle()
    {
        if (GetPage<BaseEventsCharPage>(curSelectType) is { } page)
        {
            Util.SetText(txtTitle, page.TitleKey);
        }
    }

    protected override void OnPreOpen() => Array.ForEach(pages, page => page.OnPreOpen());

    protected override void OnFrame()
    {
        foreach (var page in pages)
        {
            if (page.type == curSelectType)
            {
                page.OnUpdate();
            }
        }
    }
}
