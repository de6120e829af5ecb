/*
 * Drives the prize wheel from the side menu button to the payout. Taps start a spin, the run of
 * the game finishes it, and the result is read from SpinMgr, from the FlyItem messages or from the
 * balances. The first spin of a day is free, and later ones need an advertisement and a rest of
 * spinCoolDown, which the tests skip by moving the clock.
 */
namespace Vantor.Tests.Shop;

public class SpinTests
{
    private const string Spin = "Root/BG/layout/BtnSpin";

    [Fact]
    public void Five_spins_a_day_pay_the_segment_under_the_pointer()
    {
        using var game = TestGame.Start();
        var prizes = new List<(ItemType, int, double)>();
        // Keeps type, id and amount of each flying reward, so that prizes[^1] is the payout of the
        // latest spin. It has to be registered before the first one.
        Send.RegisterMsg(SendType.FlyItem, args => prizes.Add(((ItemType)args[0], (int)args[1], (double)args[2])));
        BattleMgr.Instance.StopTime(true);
        game.TapSideMenu(MenuRewardBtnType.Spin);
        game.AwaitAd();

        // The variable is the number of spins left after this pass: 4 follows the free spin, and 3
        // down to 0 each follow an advertisement.
        for (var left = 4; left >= 0; left--)
        {
            game.Tap<SpinWindow>(Spin);
            if (left < 4)
            {
                game.WatchAd();
            }

            // Tapped while the wheel may still be turning; the next pass taps BtnSpin without
            // reopening the window, so this must not close it.
            game.Tap<SpinWindow>("Root/BG/layout/BtnClose");
            game.RunUntil(() => SpinMgr.Instance.SpinTimes == left, 4);

            var segments = game.Find<SpinWindow>("Root/BG/spinBg").Children;
            // Segments and infoList run in the same order and are paired by position; the segment
            // whose picture stands highest is the one under the pointer.
            var top = segments.Zip(SpinMgr.Instance.infoList).MaxBy(segment => segment.First.Find("Image")!.Position.Y).Second;
            Assert.Equal((top.refItem!.ItemType, top.refItem.ItemSID, top.refSpin.Value), prizes[^1]);
            Assert.Equal(left == 0, game.IsVisible<SpinWindow>(Spin));
            game.MoveClock(TimeSpan.FromSeconds(SpinMgr.spinCoolDown));
        }

        Assert.False(BattleWindow.Instance.menuRewardPanel.GetBtnView(MenuRewardBtnType.Spin)!.btn.Node.Active);
        game.Restart(after: TimeSpan.FromDays(1));
        Assert.True(SpinMgr.Instance.CanSpin(out var isFree) && isFree);
    }

    [Fact]
    public void A_spin_whose_window_is_closed_by_force_still_pays()
    {
        using var game = TestGame.Start();
        var before = Holdings();
        game.TapSideMenu(MenuRewardBtnType.Spin);
        game.Tap<SpinWindow>(Spin);
        BattleMgr.Instance.CloseOtherWindow("");
        // Time has to go on after the forced close, since the spin settles without its window.
        game.Run(3.5f);

        Assert.Equal(4, SpinMgr.Instance.SpinTimes);
        Assert.Contains(SpinMgr.Instance.infoList, info => info.refSpin.Value == Holdings() - before);

        // Distinct counts an item once even if several segments offer it; otherwise a gain of 50
        // on an item listed twice would read as 100. Keys are not currencies, so their amount is
        // the Chance of their dungeon.
        static double Holdings() =>
            SpinMgr.Instance.infoList.Select(info => info.refItem!).Distinct().Sum(item => item.ItemType == ItemType.Key
            ? ((BaseDungeonInfo)FightMgr.Instance.GetTypeInfo((FightType)item.ItemSID)!).Chance
            : Held((CurrencyType)item.ItemSID));
    }

    [Fact]
    public void The_side_menu_marks_the_free_spin_then_rests_then_asks_for_an_advertisement()
    {
        using var game = TestGame.Start();
        var button = BattleWindow.Instance.menuRewardPanel.GetBtnView(MenuRewardBtnType.Spin)!.btn.Node;
        (bool Hint, bool Advertisement) Marks() => (button.Find("hint")!.Active, button.Find("adsBG")!.Active);
        Assert.Equal((true, false), Marks());

        game.TapSideMenu(MenuRewardBtnType.Spin);
        game.Tap<SpinWindow>(Spin);
        game.Run(4);
        Assert.Equal((false, false), Marks());

        game.MoveClock(TimeSpan.FromSeconds(SpinMgr.spinCoolDown));
        game.Run(6);
        Assert.Equal((false, true), Marks());
    }
}
