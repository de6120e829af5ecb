/*
 * Builds the sheet as a title and three pages in the same area, each found by its name in
 * InitCtrl.
 */
using static Vantor.Kit;

namespace Vantor;

public sealed partial class EventsCharWindow
{
    [WindowTemplate]
    private static Node Template() => Window(Page("Root", Space.PageHeight,
        Layer("BG", Layer("top", Title("txt", null))),
        EventsHeroPage.Template("CharPage").Fill(PaperMargins),
        EventsLearnPage.Template("LearnPage").Fill(PaperMargins),
        EventsGachaPage.Template("GachaPage").Fill(PaperMargins)));
}
