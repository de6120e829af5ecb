/*
 * The tests tap the bottom bar's buttons as a player would and compare the list of open windows
 * with what should be on top. Two windows are already in that list before any page opens, so the
 * checks skip them. The last test instead changes the fight type and the game state directly, and
 * watches whether the strip shown in a dungeon follows.
 */
namespace Vantor.Tests.Core;

public sealed class BottomBarTests
{
    private const string Buttons = "Root/bottom/btnRoot/";
    private const string Highlight = "Root/bottom/Selected";

    [Fact]
    public void Each_button_opens_its_page_alone_and_the_highlight_closes_it()
    {
        using var game = TestGame.Start();
        (string Button, string Page)[] pages =
        [
            ("btn_char", nameof(CharWindow)),
            ("btn_shop", nameof(ShopWindow)),
            ("btn_monster", nameof(PartnerWindow)),
            ("btn_base", nameof(TerritoryWindow)),
            ("btn_raid", nameof(DungeonWindow)),
        ];
        // A hint must be showing at the start, or the check in the loop that opening a page
        // removes it could pass without proving anything.
        Assert.True(game.IsVisible<BottomWindow>(Buttons + "btn_shop/hint"));
        foreach (var (button, page) in pages)
        {
            game.Tap<BottomWindow>(Buttons + button);
            Assert.Equal([page], WindowMgr.Instance.openList.Skip(2));
            Assert.Equal(game.Find<BottomWindow>(Buttons + button).Center, game.Find<BottomWindow>(Highlight).Center);
            Assert.False(game.IsVisible<BottomWindow>(Buttons + button + "/hint"));
        }

        // The highlight now lies over the last button tapped, so this tap closes that page and
        // leaves only the first two windows.
        game.Tap<BottomWindow>(Highlight);
        Assert.Empty(WindowMgr.Instance.openList.Skip(2));
    }

    [Fact]
    public void A_locked_page_only_says_what_unlocks_it()
    {
        using var game = TestGame.Start(Saves.Unguided);
        Assert.True(game.IsVisible<BottomWindow>(Buttons + "btn_base/Lock"));
        game.Tap<BottomWindow>(Buttons + "btn_base");
        Assert.Equal([nameof(QZMsgTipWindow)], WindowMgr.Instance.openList.Skip(2));
        Assert.Equal(BottomBtnType.None, BottomWindow.Instance.curSelectType);
    }

    [Fact]
    public void The_dungeon_strip_is_back_after_a_visit_elsewhere()
    {
        using var game = TestGame.Start();
        FightMgr.Instance.ChangeFightType(FightType.GoldRush);
        game.Run(2);
        // The state goes to Main and back with no frame in between; the half second afterwards
        // lets the strip return.
        GameStateMgr.Instance.SwitchState(GameState.Main);
        GameStateMgr.Instance.SwitchState(GameState.Battle);
        game.Run(0.5f);
        Assert.True(game.IsVisible<BottomWindow>("Root/DungeonBottom"));

        FightMgr.Instance.ChangeFightType(FightType.Mission);
        game.Run(0.5f);
        Assert.False(game.IsVisible<BottomWindow>("Root/DungeonBottom"));
    }
}
