/*
 * Lays out the character window: a title, five stacked pages and the tab bar along the bottom.
 * CharWindow.InitCtrl finds these nodes by path, so page and tab names must match the strings
 * there.
 */
using static Vantor.Kit;
using static Vantor.UpgradeKit;

namespace Vantor;

public sealed partial class CharWindow
{
    private const float TabWidth = 136;
    /// <summary>
    /// The selection sign is Space.S lower than the bar.
    /// </summary>
    private const float TabBarHeight = 76;

    [WindowTemplate]
    private static Node Template() => Window(Page("Root", PageHeight,
        Layer("top", Title("txt", null)),
        HeroPageView.Template("CharPage"),
        SkillPageView.Template("SkillPage"),
        RelicPageView.Template("RelicPage"),
        MasteryPageView.Template("TalentPage"),
        TraitPageView.Template("TraitPage"),
        Band("selectBtn", PageWidth, TabBarHeight,
            Backdrop("SelectSign", Surfaces.Button(ButtonKind.Other)).Sized(TabWidth, TabBarHeight - Space.S),
            SharedRow("BtnRoot", 5 * TabWidth, 0,
                Tab("SelectBtn", "Hero"),
                Tab("SelectBtn (1)", "Skill"),
                Tab("SelectBtn (2)", "Relic"),
                Tab("SelectBtn (3)", "Mastery"),
                Tab("SelectBtn (4)", "Trait"))).Pin(Anchor.Bottom, 0, ContentBottom - Space.XS)));

    /// <summary>
    /// Builds on SignTab and then moves its lock, which must exist under "inActive", above the
    /// tab's top edge.
    /// </summary>
    private static Node Tab(string name, string key)
    {
        var tab = SignTab(name, key, TabWidth);
        tab.Find("inActive/lock")!.Pin(Anchor.Top, 0, -Space.L);
        return tab;
    }
}
