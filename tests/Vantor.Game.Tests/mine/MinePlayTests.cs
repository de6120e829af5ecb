/*
 * Plays the mine the way a player does, with taps, drags and buttons, and checks the stock, the
 * board and the texts on screen. Enter writes a sketched board into a save, starts the game and
 * opens the mine. In a sketch d is ground, S stone, o ore, $ a chest and a dot open ground; a
 * string is a row, the first one at depth Top. Dig, PointOf and ViewAt take rows counted from the
 * top of the window, whose visible rows are 0 to 6, while Board.GetView takes a depth. Record has
 * to be called before the action whose messages it collects.
 */
using static Vantor.MineItemType;
using static Vantor.Playtest.MineMoves;

namespace Vantor.Tests.Mine;

public class MinePlayTests
{
    /// <summary>
    /// Depth of the first sketched row. The depth text names the bottom row of the window, so a
    /// fresh board reads 107m.
    /// </summary>
    private const int Top = 101;
    private const string DepthText = "BottomUI/BottomUI/txtDepth";

    private static MineMgr Mine => MineMgr.Instance;

    [Fact]
    public void Stone_takes_two_pickaxes_ore_pays_and_locked_ground_takes_none()
    {
        using var game = Enter("Sodddd");
        var flights = Record(SendType.FlyItem);

        // Row 1 is still locked, so this dig must cost nothing. The stock goes from 100 to 99 and
        // 98 on the two hits that break the stone, then to 97 on the ore.
        game.Dig(1, 0);
        game.Dig(0, 0);
        Assert.Equal((99d, MineMoldState.Lock), (Mine.GetValue(Pickaxe), ViewAt(1, 0).info.state));
        game.Dig(0, 0);
        Assert.False(Shows(1, 0, "sign_mask"));
        game.Dig(0, 1);

        Assert.Equal(97, Mine.GetValue(Pickaxe));
        // One flight was sent, and its third argument is the amount, which equals the whole stock
        // because the ore started at 0.
        Assert.Equal(Mine.GetValue(OreCube), Assert.Single(flights)[2]);
        Assert.Equal(AcNumMgr.ACNum(Mine.GetValue(OreCube)), game.TextOf<MineWindow>("InComeRoot_R/ReseachStone/num"));
        Assert.Contains("dig", game.SoundsPlayed);
    }

    [Fact]
    public void Without_pickaxes_a_chest_still_opens_and_ground_leads_to_the_refill()
    {
        using var game = Enter(Saves.AfterTutorial.With(Pickaxe, 0), "d$dddd");
        var rewards = Record(SendType.MineOreReward);
        // The cell under the chest is uncovered before anything has been dug, so an unopened chest
        // does not block the way down.
        Assert.False(Shows(1, 1, "sign_mask"));

        game.Dig(0, 0);
        game.RunUntil(game.IsOpen<NotEnoughWindow>, seconds: 2);
        // The refill window is open now, so this tap on the chest must not reach the board.
        game.Dig(0, 1);
        Assert.Empty(rewards);

        NotEnoughWindow.Instance.CloseWindow();
        // Closing takes some frames. The next dig would still hit the window if it came before the
        // node is inactive.
        game.RunUntil(() => !NotEnoughWindow.Instance.Node.Active);
        game.Dig(0, 1);
        Assert.NotEmpty((Dictionary<int, double>)Assert.Single(rewards)[1]);
        Assert.False(ViewAt(0, 0).info.IsEmpty());
    }

    [Fact]
    public void The_drill_follows_the_pointer_clears_its_column_and_scrolls_to_the_foot_of_the_cave_below()
    {
        // Column 4 is solid in rows 0 to 6 and open in rows 7 and 8, so drilling it breaks into
        // the cave, whose foot lies on row 9.
        using var game = Enter("dddddd", "ddddSd", "dddddd", "dddddd", "dddddd", "dddddd", "dddddd", "dddd.d", "ddd..d");
        var (depths, tasks) = (Record(SendType.MineDepthChange), Record(SendType.AddTaskValue));
        game.TakeTool(Drill);
        game.PressAt(PointOf(2, 1));
        // Leaves the board and comes back in another column, so signs left over from column 1
        // would be noticed.
        MoveTo(game, Vector2.Zero);
        MoveTo(game, PointOf(7, 4));
        Assert.True(Shows(0, 4, "sign_select") && Shows(6, 5, "sign_select") && !Shows(0, 1, "sign_select"));
        Assert.False(Shows(7, 4, "sign_red"));

        game.Release();
        // Exit is tapped while the drill is working. The state checked at the end is still Mine,
        // so the tap had no effect.
        game.Tap<MineWindow>(Exit);
        Assert.Equal($"{Top + 6}m", game.TextOf<MineWindow>(DepthText));
        game.RunUntil(() => !Board.InAnim, seconds: 4);

        // The top depth is reported one row at a time, not as a single jump of three.
        Assert.Equal([Top + 1, Top + 2, Top + 3], depths.Select(args => (int)args[0]));
        Assert.Equal($"{Top + 9}m", game.TextOf<MineWindow>(DepthText));
        // Nine cells are counted: seven in column 4, and one on either side of it in the bottom
        // row.
        Assert.Contains(tasks, args => args is [TaskTarget.MiningCount, 0, 9]);
        Assert.Equal((0d, Pickaxe, GameState.Mine), (Mine.GetValue(Drill), Board.curItemType, GameStateMgr.Instance.curState));
        // After three rows of scrolling, window row 6 is row 9 of the sketch, right under the open
        // cell in column 3.
        Assert.False(Shows(6, 3, "sign_mask"));
    }

    [Fact]
    public void A_bomb_is_refused_below_the_window_and_on_its_bottom_row_pays_for_ore_out_of_sight()
    {
        using var game = Enter([.. Enumerable.Repeat("dddddd", 8), "ddoddd"]);
        // Row 7 exists on the board but lies below the window, so the bomb is refused and all
        // three are kept.
        game.Dig(7, 2, Bomb);
        Assert.Equal(3, Mine.GetValue(Bomb));

        game.Dig(6, 2, Bomb);

        Assert.Equal(2, Mine.GetValue(Bomb));
        // From row 6 the diamond covers rows 4 to 8 and fits between the sides, so all 13 cells
        // go. Its lowest cell is the ore on row 8, out of sight.
        Assert.Equal(13, Mine.Cells.Count(cell => cell.IsEmpty()));
        Assert.True(Mine.GetValue(OreCube) > 0);
    }

    [Fact]
    public void Being_called_out_in_the_middle_of_a_dig_leaves_a_board_that_plays_on()
    {
        using var game = Enter();
        game.TakeTool(Drill);
        game.TapAt(PointOf(0, 0));
        // Long enough for the drill to be under way, but not finished, when the mine is left.
        game.Run(0.8f);

        MineCtrl.Instance.StartGame(false);
        game.EnterMine();

        // The old top row has no view any more, and the check after it makes sure that no drill
        // object was left on the board.
        Assert.Null(Board.GetView(Top, 0));
        Assert.Null(Board.Node.Children.FirstOrDefault(child => child.Name.StartsWith("drillBase", StringComparison.Ordinal)));
        game.Dig(6, 0);
        Assert.Equal(Top + 2, Mine.Depth);
    }

    [Fact]
    public void The_fight_goes_on_behind_the_mine_and_its_coins_are_counted()
    {
        // Starting from 0 lets even a small income change the printed text.
        using var game = Enter(Saves.MidGame.With(nameof(CurrencyType.Coin), "0"));
        var coins = game.TextOf<MineWindow>("InComeRoot/MoneyBG/num");

        game.RunUntil(() => game.TextOf<MineWindow>("InComeRoot/MoneyBG/num") != coins, seconds: 120);

        Assert.Equal([nameof(MineWindow)], WindowMgr.Instance.openList);
    }

    [Fact]
    public void Under_a_guide_only_its_cell_answers_however_often_the_player_misses()
    {
        using var game = Enter("ddoddd");
        // Ties the board to one cell, the ore at column 2. The dig at (0, 3) would normally
        // succeed, so a stock of 99 shows that just the dig at (0, 2) was answered.
        Board.tutorialView = Board.GetCanTouchTypeView(1);
        WindowMgr.Instance.OpenWindow<SettingWindow>();
        game.Step();

        game.Dig(3, 3);
        game.Dig(0, 3);
        game.Dig(0, 2);

        Assert.Equal(99, Mine.GetValue(Pickaxe));
        Assert.True(ViewAt(0, 2).info.IsEmpty());
        Assert.Null(Board.tutorialView);
    }

    [Fact]
    public void An_empty_tool_is_refilled_by_advertisements_until_the_days_are_used_up()
    {
        const string Refill = "BottomUI/btn_bomb/btnMineAD";
        using var game = Enter(Saves.AfterTutorial.With(Bomb, 0));
        var offer = RefItemNotEnoughTip.GetRef(RefItem.GetRef(ItemType.Mine, (int)Bomb)!.Index)!;

        for (var i = 0; i < offer.MaxADCount; i++)
        {
            game.AwaitAd();
            game.Tap<MineWindow>(Refill);
            game.WatchAd();
            game.RunUntil(game.IsOpen<ShopIAPResultWindow>);
            Assert.Equal(((double)offer.ADReward, Bomb), (Mine.GetValue(Bomb), Board.curItemType));
            ShopIAPResultWindow.Instance.CloseWindow();
            // Takes the reward away again, so the tool is empty and the advertisement is offered
            // in the next round.
            Mine.AddItem(Bomb, -offer.ADReward);
            game.Run(3);
        }

        Assert.False(game.IsVisible<MineWindow>(Refill));
    }

    [Fact]
    public void A_tap_on_an_advertisement_digs_nothing_behind_it()
    {
        using var game = Enter(Saves.AfterTutorial.With(Bomb, 0));
        game.AwaitAd();
        game.Tap<MineWindow>("BottomUI/btn_bomb/btnMineAD");
        game.Run(1);

        // The advertisement is still showing. A tap that passed through it would dig this cell and
        // leave 99 pickaxes.
        game.TapAt(PointOf(0, 2));

        Assert.Equal(100, Mine.GetValue(Pickaxe));
    }

    [Fact]
    public void The_countdown_runs_below_the_cap_and_the_pickaxe_arrives_when_it_ends()
    {
        const string Countdown = "InComeRoot_R/PickAxeBG/time";
        using var game = Enter(Saves.AfterTutorial.With(Pickaxe, MineMgr.MAX_PICKAXE));
        Assert.False(game.IsVisible<MineWindow>(Countdown));
        // Spending one pickaxe at the cap gives 59 and starts the countdown at the full 600
        // seconds, shown as 10:00.
        game.TapAt(PointOf(0, 0));
        Assert.Equal("10:00", game.TextOf<MineWindow>(Countdown));

        game.MoveClock(TimeSpan.FromSeconds(MineMgr.RECOVERY_PICKAXE_TIME));
        game.Run(1.1f);

        Assert.Equal("60/60", game.TextOf<MineWindow>("InComeRoot_R/PickAxeBG/num"));
        Assert.False(game.IsVisible<MineWindow>(Countdown));
        game.Tap<MineWindow>(Exit);
        Assert.True(game.IsOpen<BattleWindow>() && !Board.Node.Active);
    }

    [Fact]
    public void At_the_bottom_the_window_stops_and_a_new_mine_can_be_started()
    {
        using var game = TestGame.Start(Saves.MineBottom);
        game.EnterMine();
        game.Dig(0, 0, Drill);
        Assert.Equal("1000000m", game.TextOf<MineWindow>(DepthText));

        game.Tap<MineWindow>("BG/btn_newMine");
        // The new mine is ready once its window is the single one open; digging earlier could hit
        // whatever lies over it.
        game.RunUntil(() => WindowMgr.Instance.openList is [nameof(MineWindow)]);
        game.Dig(0, 0);

        // A mine that starts at depth 1 shows rows 1 to 7, hence 7m. The dig in the top row does
        // not scroll it.
        Assert.Equal((2, "7m"), (Mine.Lv, game.TextOf<MineWindow>(DepthText)));
        Assert.False(game.IsVisible<MineWindow>("BG/btn_newMine"));
        Assert.Equal(99, Mine.GetValue(Pickaxe));
    }

    // The bar's trough is the picture drawn behind the depth.
    [Fact]
    public void The_deepest_depth_stands_in_its_bar_with_room_around_it()
    {
        using var game = TestGame.Start(Saves.MineBottom);
        game.EnterMine();
        var depth = game.Find<MineWindow>(DepthText).Get<Label>()!;
        var bar = depth.Node.Parent!.Children.Single(node => node.Get<Image>()?.Sprite == Surfaces.Trough);

        // Both rectangles are brought into world space, since the label and the bar each measure
        // in their own coordinates. The ink is the union of the drawn glyph areas, not the larger
        // box of the label.
        var (ink, room) = (World(depth.Node, depth.Ink.Aggregate(Union)), World(bar, bar.Rect));

        Assert.Equal("1000000m", depth.Text);
        Assert.True(room.XMax - ink.XMax >= Space.L && ink.Height <= room.Height / 2, $"{ink} in {room}");

        static Rect Union(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
        static Rect World(Node node, Rect rect) => Rect.Between(node.ToWorld(rect.Min.WithZ(0)).XY, node.ToWorld(rect.Max.WithZ(0)).XY);
    }

    [Fact]
    public void The_miner_keeps_clear_of_the_counters_while_he_drills_any_column()
    {
        using var game = Enter(Saves.AfterTutorial.With(Drill, MineMgr.MINE_COL), "dddddd");
        var camera = Board.Node.Find("Camera")!.Get<Camera>()!;
        var counters = new[] { "InComeRoot", "InComeRoot_R" }.Select(path => OnScreen(game.Find<MineWindow>(path))).ToList();
        for (var column = 0; column < MineMgr.MINE_COL; column++)
        {
            game.TakeTool(Drill);
            game.TapAt(PointOf(0, column));
            // Frame 0 is let through because the animation may not have begun before the first
            // step; 300 frames bound the wait.
            for (var frame = 0; frame == 0 || (Board.InAnim && frame < 300); frame++)
            {
                game.Step();
                var miner = Board.Node.Find("miner")!.FindAllInChildren<SpriteRenderer>().Where(art => art.IsLive && art.Sprite != null)
                    .Select(art => art.Bounds)
                    .Select(bounds => Rect.Between(
                        camera.WorldToScreen(bounds.Min.WithZ(0)).XY, camera.WorldToScreen(bounds.Max.WithZ(0)).XY));
                Assert.DoesNotContain(miner, art => counters.Exists(art.Overlaps));
            }
        }

        // Interface nodes reach the screen through Screen.FromUi and the miner's sprites through
        // the mine camera. Both must end in screen coordinates before they can be tested for
        // overlap.
        static Rect OnScreen(Node node) =>
            Rect.Between(Screen.FromUi(node.ToWorld(node.Rect.Min.WithZ(0))), Screen.FromUi(node.ToWorld(node.Rect.Max.WithZ(0))));
    }

    private static TestGame Enter(params string[] sketch) => Enter(Saves.AfterTutorial, sketch);

    private static TestGame Enter(Save save, params string[] sketch)
    {
        var game = TestGame.Start(save.WithMine(Top, sketch));
        game.EnterMine();
        return game;
    }

    private static bool Shows(int row, int column, string sign) => ViewAt(row, column).ItemGO.Find($"sign/{sign}")!.Active;

    private static void MoveTo(TestGame game, Vector2 point)
    {
        game.Runtime.Input.MovePointer(point);
        // The game reads the pointer during a step, so two moves without one between them would
        // count as the last alone.
        game.Step();
    }

    private static List<object[]> Record(SendType type)
    {
        List<object[]> heard = [];
        // The returned list keeps growing with every later message, one argument array for each.
        Send.RegisterMsg(type, heard.Add);
        return heard;
    }
}
