/*
 * Lists the dungeons as cards and counts down to the daily refresh. InitCtrl wraps the template's
 * cards in views and takes the dungeons from FightMgr; RefreshList then pairs them on opening and
 * whenever keys, unlocks, the fight type or the language change. The countdown has its own path,
 * run on opening, on a language change and by a timer in OnFrame.
 */
using static Vantor.Kit;

namespace Vantor;

/// <summary>The dungeon page: one card for each dungeon, and the time until their keys come back.</summary>
public sealed class DungeonWindow : WiredWindow<DungeonWindow>
{
    private readonly IntervalTimer refreshTime = new(1);
    private Label txtResetTime = null!;
    private ScrollView scrollRect = null!;
    private List<BaseDungeonView> viewList = [];
    private List<BaseDungeonInfo> infoList = [];

    /// <summary>
    /// Finds a card by the dungeon set on it, so the result is null for a type that has no card and
    /// before RefreshList has filled the views.
    /// </summary>
    public BaseDungeonView? GetView(FightType type) => viewList.Find(view => view.info?.type == type);

    public void ScrollToView(FightType type)
    {
        if (GetView(type) is { } view)
        {
            scrollRect.Reveal(view.ItemGO);
        }
    }

    protected override void InitCtrl()
    {
        txtResetTime = Child<Label>("Root/TitleBG/time");
        scrollRect = Child<ScrollView>("Root/Scroll View");
        // Cards come in the order of DungeonLook.All and dungeons in that of FightMgr. They are
        // paired by index alone, so reordering either list changes which card a dungeon gets.
        viewList = [.. scrollRect.Content.Children.Select(card => new BaseDungeonView(card))];
        infoList = [.. FightMgr.Instance.Dungeons];
        Wiring.Hear(RefreshList, SendType.DungeonKeyChange, SendType.SystemUnlock, SendType.FightTypeChange, SendType.LangChange);
        Wiring.Hear(RefreshTime, SendType.LangChange);
    }

    protected override void OnPreOpen()
    {
        // Restarted so that the first tick comes a full interval after the refresh below.
        refreshTime.Restart();
        RefreshList();
        RefreshTime();
    }

    protected override void OnFrame()
    {
        if (refreshTime.Tick())
        {
            RefreshTime();
        }
    }

    [WindowTemplate]
    private static Node Template() => Window(Page("Root", Space.PageHeight,
        Layer("TitleBG",
            Caption("title", "Dungeon", TypeSize.Title, 340, 56).Pin(Anchor.Top, 0, 20),
            Text("time", TypeSize.Small, 190, 56).Aligned(Anchor.Right).Pin(Anchor.TopRight, 30, 20)),
        ScrollList("Scroll View", 690, 916, new ColumnLayout { Spacing = 12, Alignment = Anchor.Top },
            DungeonLook.All.Select(BaseDungeonView.Template)).Pin(Anchor.Top, 0, Space.TitleBar + 14)));

    private void RefreshList()
    {
        foreach (var (i, view) in viewList.Index())
        {
            // Cards beyond the last dungeon are cleared: with four cards and three dungeons, the
            // card at index 3 is emptied. Dungeons beyond the last card are not shown.
            if (i < infoList.Count)
            {
                view.SetData(infoList[i]);
            }
            else
            {
                view.ClearData();
            }
        }
    }

    private void RefreshTime() =>
        Util.SetText(txtResetTime, "Time Remaining {0}", "\n" + MyDateMgr.Instance.GetRefreshTimeStr(MyDateType.Daily));
}
