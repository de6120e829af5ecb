namespace Vantor;

/// <summary>The sheet above the events bar that holds the hero, the learning track and the gacha.</summary>
public sealed partial class EventsCharWindow : BaseWindowWrapper<EventsCharWindow>
{
    private Label txtTitle = null!;
    private BaseEventsCharPage[] pages = [];

    public EventsPageType curSelectType { get; private set; }

    public T? GetPage<T>(EventsPageType type)
        where T : BaseEventsCharPage => Array.Find(pages, page => page.type == type) as T;

    public void OpenPage(EventsPageType type, bool open)
    {
        curSelectType = open ? type : EventsPageType.None;
        if (open)
        {
            // The hero page puts the hero's name in the title's place.
            txtTitle.Node.Active = type != EventsPageType.Hero;
            Util.SetText(txtTitle, type == EventsPageType.Learn ? "Learn" : "Gacha");
            Array.ForEach(pages, page => page.ItemGO.Active = page.type == type);
        }

        MyToolMgr.ShowWinow<EventsCharWindow>(open);
    }

    protected override void InitCtrl()
    {
        txtTitle = Util.GetChildControl<Label>(Node, "Root/BG/top/txt");
        pages =
        [
            new EventsHeroPage(Util.GetChildControl<Node>(Node, "Root/CharPage")),
            new EventsLearnPage(Util.GetChildControl<Node>(Node, "Root/LearnPage")),
            new EventsGachaPage(Util.GetChildControl<Node>(Node, "Root/GachaPage")),
        ];
    }

    protected override void OnPreOpen() => Array.ForEach(pages, page => page.OnPreOpen());

    protected override void InitMsg() => Array.ForEach(pages, page => page.InitMsg());

    protected override void ClearMsg() => Array.ForEach(pages, page => page.ClearMsg());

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
