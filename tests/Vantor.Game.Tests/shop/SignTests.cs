namespace Vantor.Tests.Shop;

public class SignTests
{
    [Fact]
    public void Each_day_played_pays_the_next_reward_by_itself_until_the_list_ends()
    {
        using var game = TestGame.Start();
        Assert.False(game.IsOpen<SignWindow>());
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
    [InlineData("3/3/2026 12:00:00 AM", 2)]
    [InlineData("damaged", 2)]
    [InlineData("3/9/2026 12:00:00 AM", 1)]
    public void The_saved_date_decides_whether_today_is_signed(string lastSigned, int expectedDays)
    {
        using var game = TestGame.Start(Saves.AfterTutorial.With("LastSignedTime", lastSigned));
        game.Run(1);
        Assert.Equal(expectedDays, SignMgr.Instance.SignDay);
        Assert.Equal(expectedDays == 2 ? "3/4/2026 12:00:00 AM" : lastSigned, LocalSave.GetString("LastSignedTime"));
    }
}
