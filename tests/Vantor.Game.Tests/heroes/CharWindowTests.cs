/*
 * Opens the character window to check that a locked tab stays shut and names its unlock condition,
 * and that a page asked for in advance is shown only once.
 */
namespace Vantor.Tests.Heroes;

public sealed class CharWindowTests
{
    [Fact]
    public void A_locked_tab_says_what_unlocks_it_and_stays_shut()
    {
        using var game = TestGame.Start(Saves.Unguided);

        var page = game.OpenTab<TraitPageView>(CharPageType.Trait);

        Assert.False(page.ItemGO.Active);
        Assert.Equal(
            UnlockSystemMgr.Instance.GetInfo(UnlockSystemType.ContractCaseA, 0)!.refUnlockSystem.GetDescStr(),
            game.TextOf<QZMsgTipWindow>("Root/imgBG/txtTitle"));
    }

    [Fact]
    public void The_window_opens_on_a_page_that_was_asked_for_and_next_time_on_the_hero()
    {
        using var game = TestGame.Start();
        // Set before the window opens. The loop opens it twice without setting it again, so the
        // second opening must fall back to the hero page.
        CharWindow.Instance.curSelectType = CharPageType.Relic;

        foreach (string title in new[] { "Relic", "Hero" })
        {
            BottomWindow.Instance.SelectPage(BottomBtnType.Character);
            game.Step(2);
            Assert.Equal(title, game.TextOf<CharWindow>("Root/top/txt"));
            BottomWindow.Instance.SelectPage(BottomBtnType.None);
        }
    }
}
