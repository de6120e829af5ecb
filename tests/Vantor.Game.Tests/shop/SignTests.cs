/*
 * Checks the daily sign-in by restarting the game on later dates and looking at the window that
 * opens by itself. The saved LastSignedTime decides whether a start counts as a new day, so the
 * tests either let time pass or plant a date in the save.
 */
namespace Vantor.Tests.Shop;

public class SignTests
{
    private const string Today = "3/4/2026 12:00:00 AM";

    [Fact]
    public void Each_day_played_pays_the_next_reward_by_itself_until_the_list_ends()
    {
        using var game = TestGame.Start();
        Assert.False(game.IsOpen<SignWindow>());
        // Starts at 2 because the first day is already signed in the default save. Three days pass
        // each time, yet the count of collected cells rises by just one: missed days neither skip
        // a reward nor reset the list.
        for (var day = 2; day <= RefSign.cacheMap.Count; day++)
        {
            game.Restart(after: TimeSpan.FromDays(3));
            Assert.True(game.IsOpen<SignWindow>());
            game.Run(1);
            Assert.Equal(day, game.Find<SignWindow>("panelDay").Children.Count(cell => cell.Find("imgGet")!.Active));
            game.Tap<SignWindow>("close");
            game.Run(0.5f);
        }

        Assert.True(game.IsOpen<RoleInfoWindow>());
        Assert.Empty(RoleMgr.Instance.GetGetWayRoleList(RoleGetWayType.Sign, 0, false));
        game.Restart(after: TimeSpan.FromDays(1));
        Assert.False(game.IsOpen<SignWindow>());
    }

    [Theory]
    [InlineData("3/3/2026 12:00:00 AM", 2, Today)]
    [InlineData("3/9/2026 12:00:00 AM", 1, Today)]
    [InlineData("damaged", 1, Today)]
    [InlineData("", 1, Today)]
    [InlineData(null, 1, Today)]
    public void The_saved_date_decides_whether_today_is_signed_and_one_that_is_lost_counts_as_today(
        string? lastSigned, int expectedDays, string expectedDate)
    {
        using var game = TestGame.Start(Saves.AfterTutorial.With("LastSignedTime", lastSigned));
        game.Run(1);
        Assert.Equal(expectedDays, SignMgr.Instance.SignDay);
        Assert.Equal(expectedDate, LocalSave.GetString("LastSignedTime"));

        game.Restart(after: TimeSpan.FromDays(expectedDate == Today ? 1 : 6));
        game.Run(1);
        Assert.True(game.IsOpen<SignWindow>());
    }

    [Fact]
    public void A_new_player_can_sign_the_first_day_at_once()
    {
        using var game = TestGame.Start(Saves.Unguided);
        Assert.True(SignMgr.Instance.HasCanSign());
    }
}
