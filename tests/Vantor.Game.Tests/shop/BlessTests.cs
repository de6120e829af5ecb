/*
 * Plays the blessings through their window and through BlessMgr: the free first use, the
 * advertisement for later ones, automatic renewal, and the VIP levels with their bonus. Each test
 * starts a game of its own, often from a save with edited Bless or VIP keys, so that a timer or a
 * threshold is only seconds or one point away. The last two tests measure the layout of the
 * interface instead.
 */
namespace Vantor.Tests.Shop;

public class BlessTests
{
    private const string Might = "Root/Page/menuBG/OptionRoot/buff_Option_1/";

    private static BlessMgr Mgr => BlessMgr.Instance;

    private static BlessInfo Attack => Mgr.GetInfo(BlessType.ATK);

    [Fact]
    public void The_first_use_is_free_and_its_time_runs_only_while_the_game_does()
    {
        using var game = TestGame.Start();
        game.TapSideMenu(MenuRewardBtnType.Bless);
        game.Tap<BlessWindow>(Might + "Btn");
        // The first use already counts as one step of growth, so the value is the base plus one
        // GrownValue.
        Assert.Equal(Attack.curRefBless!.BaseValue + Attack.curRefBless.GrownValue, Mgr.GetBlessValue(BlessType.ATK));
        Assert.Matches(@"^\d{1,3}(\.\d)?%$", game.TextOf<BlessWindow>(Might + "TxtRoot/add"));

        game.Run(3.5f);
        // Five hours pass while the game is closed. The time used must still be only the 3.5
        // seconds played, with some allowance for the frames of the restart.
        game.Restart(after: TimeSpan.FromHours(5));

        Assert.InRange((Attack.durationMinute * 60) - Attack.EffectiveTime, 3, 5);
    }

    [Fact]
    public void After_it_runs_out_a_blessing_takes_an_advertisement()
    {
        // A saved Exp of 1 means the free use is spent, and three seconds of effect remain, so the
        // blessing runs out within the five-second limit below.
        using var game = TestGame.Start(Saves.AfterTutorial.With("Bless_2_Exp", 1).With("Bless_2_EffectiveTime", 3));
        game.TapSideMenu(MenuRewardBtnType.Bless);
        game.RunUntil(() => game.IsVisible<BlessWindow>(Might + "Btn/layout/adsBG"), 5);
        Assert.Equal(0, Mgr.GetBlessValue(BlessType.ATK));

        game.Tap<BlessWindow>(Might + "Btn");
        // Cancelling the question must leave the blessing off; only the watched advertisement
        // further down turns it on.
        game.Tap<ConfirmWindow>("Root/menuBG/btnBottom/cancelBtn");
        Assert.False(Attack.InUse);

        game.Tap<BlessWindow>(Might + "Btn");
        game.Confirm();
        game.WatchAd();
        Assert.True(Attack.InUse);
    }

    [Fact]
    public void Auto_blessing_starts_and_renews_every_blessing()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.With("Bless_2_EffectiveTime", 2));
        var hint = BattleWindow.Instance.menuRewardPanel.GetBtnView(MenuRewardBtnType.Bless)!.btn.Node.Find("hint")!;
        Assert.True(hint.Active);

        Mgr.SetAutoBless();
        // Three seconds outlast the two left on the attack blessing, so that one has to be renewed
        // while the others start from nothing.
        game.Run(3);

        Assert.All(Enum.GetValues<BlessType>(), type => Assert.True(Mgr.GetInfo(type) is { EffectiveTime: > 60, Exp: 1 }));
        Assert.False(hint.Active);
    }

    /// <summary>
    /// At level 2 the 100th point gives level 3 and the points return to 0; at level 9 the 450th
    /// does the same. Level 10 is the top, where a further point is dropped. The bonus is 10% a
    /// level, so level 3 shows +30%.
    /// </summary>
    [Theory]
    [InlineData(0, 8, 0, 9, "+0%")]
    [InlineData(2, 99, 3, 0, "+30%")]
    [InlineData(9, 449, 10, 0, "+100%")]
    [InlineData(10, 0, 10, 0, "+100%")]
    public void A_vip_point_raises_the_level_at_its_threshold(int level, int exp, int newLevel, int newExp, string attackBonus)
    {
        using var game = TestGame.Start(Saves.AfterTutorial.With("VIPLv", level).With("VIPExp", exp));
        game.TapSideMenu(MenuRewardBtnType.Bless);

        Mgr.AddVIPExp(1);

        Assert.Equal((newLevel, newExp), (Mgr.VIPLv, Mgr.VIPExp));
        Assert.Contains(attackBonus, game.TextOf<BlessWindow>("Root/Page/menuBG/Buff_bottom/TxtRoot/addAtk"));
    }

    // White figures could not be read over the gold fill, so the points stand in ink beside the bar.
    [Fact]
    public void The_vip_points_stand_in_ink_beside_their_bar()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.With("VIPLv", 1).With("VIPExp", 22));
        game.TapSideMenu(MenuRewardBtnType.Bless);
        game.Tap<BlessWindow>("Root/Page/menuBG/Buff_bottom");
        var bar = game.Find<BlessWindow>("Root/TipBG/menuBG/exp");
        var points = bar.Find("detail")!;

        Assert.Equal(("22/50", Palette.Ink), (points.Get<Label>()!.Text, points.Get<Label>()!.Color));
        // The left edge of the label, its center less half its width, must lie at or beyond the
        // right edge of the bar.
        Assert.True(points.Center.X - (points.Size.X / 2) >= bar.Center.X + (bar.Size.X / 2));
    }

    [Fact]
    public void The_blessing_button_shows_its_three_lights_in_a_row_under_its_disc_and_not_across_its_rim()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        var button = game.Find<BattleWindow>("Root/Top/RewardRoot/buff");
        var disc = Bounds(button.Find("face")!);

        var lights = new[] { "Buff_income", "Buff_atk", "Buff_cd" }.Select(name => Bounds(button.Find(name)!)).ToList();

        // Y grows upward, so a light is under the disc when its top edge is no higher than the
        // disc's lower edge.
        Assert.All(lights, light => Assert.True(light.YMax <= disc.Y && Bounds(button).Contains(light.Center), $"{light}"));
        // Skipping one light shifts the index: place 0 belongs to the second light, so
        // lights[place] is its left neighbor. An overlap of half a unit is allowed.
        Assert.All(lights.Skip(1), (light, place) => Assert.True(light.X >= lights[place].XMax - 0.5f));
    }

    /// <summary>
    /// Both corners are converted to world space, so that nodes with different parents can be
    /// compared.
    /// </summary>
    private static Rect Bounds(Node node) => Rect.Between(node.ToWorld(node.Rect.Min.WithZ(0)).XY, node.ToWorld(node.Rect.Max.WithZ(0)).XY);
}
