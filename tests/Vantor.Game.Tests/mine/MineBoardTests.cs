namespace Vantor.Tests.Mine;

public class MineBoardTests
{
    private static MineMgr Mine => MineMgr.Instance;

    [Fact]
    public void A_new_mine_begins_with_its_entrance_pattern_and_only_the_surface_is_open()
    {
        using var game = TestGame.Start();
        var entrance = RefMineMoldDetail.GetMoldDepthItems(RefMineMoldRand.GetDepthRef(1)!.GetMoldID());

        Assert.Equal(MineMgr.PER_SPAWN_DEPTH * MineMgr.MINE_COL, Mine.Cells.Count());
        Assert.All(entrance,
            row => Assert.Equal(row.Value.MoldItemList, Mine.GetDepthList(row.Key + 1).Select(c => c.moldItemID)));
        Assert.All(Mine.Cells, cell => Assert.Equal(cell.depth == 1 ? MineMoldState.CanTouch : MineMoldState.Lock, cell.state));
    }

    [Fact]
    public void An_ore_comes_again_at_the_twelfth_roll_and_no_sooner()
    {
        using var game = TestGame.Start();
        var generator = new MineGenerator();

        var gaps = Enumerable.Range(0, 5000)
            .Select(roll => (Roll: roll, Ore: RefMineMoldItem.GetRef(generator.GetMoldItemID(900_000, 0))!.OreType))
            .Where(cell => cell.Ore != 0)
            .GroupBy(cell => cell.Ore, cell => cell.Roll).ToList()
            .SelectMany(rolls => rolls.Zip(rolls.Skip(1), (earlier, later) => later - earlier));

        Assert.Equal(12, gaps.Min());
    }

    [Fact]
    public void A_bomb_reaches_a_diamond_from_its_top_down_and_nothing_off_the_board()
    {
        using var game = TestGame.Start();

        Assert.Equal(
            [(0, -2), (0, -1), (1, -1), (-1, -1), (0, 0), (1, 0), (2, 0), (-1, 0), (-2, 0), (0, 1), (1, 1), (-1, 1), (0, 2)],
            MineMgr.GetBombRangeList());
        Assert.Equal(6, Mine.GetBombMold(Mine.Depth, 0).Count);
    }

    [Fact]
    public void Two_thousand_rows_of_random_digging_always_leave_something_to_dig()
    {
        using var game = TestGame.Start();
        while (Mine.Depth <= 2000)
        {
            var open = Mine.Cells.Where(cell => cell.state == MineMoldState.CanTouch && cell.depth <= Mine.BottomDepth).ToList();
            Assert.True(open.Count > 0, $"Nothing to dig at depth {Mine.Depth}.");
            var (cell, tool) = (open[Rng.Range(open.Count / 2, open.Count)], Rng.Range(0, 12));
            if (tool > 1)
            {
                cell.Dig(check: true, clear: false);
            }
            else
            {
                Mine.ClearMolds(tool == 0 ? Mine.GetDrillMold(cell.index) : Mine.GetBombMold(cell.depth, cell.index));
            }
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_board_its_depth_and_the_ore_come_back_the_same(bool killed)
    {
        using var game = TestGame.Start();
        Mine.ClearMolds(Mine.GetDrillMold(2));
        game.Step();
        var before = Snapshot();
        Assert.True(Mine.Depth > 1 && Mine.GetValue(MineItemType.OreCube) > 0);

        (killed ? (Action<TimeSpan>)game.Kill : game.Restart)(default);

        Assert.Equal(before, Snapshot());
        Assert.Matches(@"\A[012]( [012]){5}(\n[012]( [012]){5}){20,49}\z", game.Data.Files[MineMoves.StateFile]);

        static string Snapshot() =>
            Mine.GetValue(MineItemType.OreCube)
                + string.Concat(Mine.Cells.Select(c => (c.depth, c.index, c.moldItemID, c.state)));
    }

    [Theory]
    [InlineData(MineMoves.ContentFile, null)]
    [InlineData(MineMoves.ContentFile, "103 103 102 103 103 103\n103 10")]
    [InlineData(MineMoves.ContentFile, "103 x 103\n\n103 103 103 103 103 103 103 103\n\0\0\0")]
    [InlineData(MineMoves.StateFile, null)]
    [InlineData(MineMoves.StateFile, "1 1 1")]
    [InlineData(MineMoves.StateFile, "x 7 -1 103\n?")]
    [InlineData(MineMoves.StateFile, "0 0 0 0 0 0")]
    public void A_damaged_file_leaves_a_mine_that_can_be_dug_to_the_next_row(string file, string? text)
    {
        var save = Saves.AfterTutorial.With(MineItemType.OreCube, 77).WithMine(300).After(_ => { });
        save.Data.Files.Remove(file);
        if (text is not null)
        {
            save.Data.Files[file] = text;
        }

        using var game = TestGame.Start(save);

        Assert.Equal((300, 77d), (Mine.Depth, Mine.GetValue(MineItemType.OreCube)));
        Assert.All(Enumerable.Range(300, MineMgr.PER_SPAWN_DEPTH), depth => Assert.Equal(6, Mine.GetDepthList(depth).Count));
        game.EnterMine();
        for (var digs = 0; Mine.Depth == 300; digs++)
        {
            Assert.True(digs < 20);
            var cell = MineMoves.Board.GetCanToucheViews().Last(view => view.InMineRange()).info;
            game.Dig(cell.depth - Mine.Depth, cell.index);
        }
    }

    [Fact]
    public void A_board_that_is_all_open_ground_moves_down_to_something_to_dig()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithMine(300, [.. Enumerable.Repeat("......", 12)]));

        Assert.Equal(312, Mine.BottomDepth);
        Assert.True(Mine.HasCellToDig);
    }

    [Theory]
    [InlineData(0, 599, 0)]
    [InlineData(0, 600, 1)]
    [InlineData(0, 5100, 8)]
    [InlineData(57, 5100, 60)]
    [InlineData(100, 5100, 100)]
    public void Pickaxes_come_back_while_the_game_is_closed_up_to_the_cap(int held, int secondsAway, int expected)
    {
        using var game = TestGame.Start();
        Mine.AddItem(MineItemType.Pickaxe, held - Mine.GetValue(MineItemType.Pickaxe));
        var since = TimeMgr.GetTimeStamp();

        game.Restart();
        game.WallClock.Now = DateTimeOffset.FromUnixTimeSeconds(since + secondsAway);
        Mine.CheckDate();

        Assert.Equal(expected, Mine.GetValue(MineItemType.Pickaxe));
        Assert.Equal(expected < MineMgr.MAX_PICKAXE, Mine.IsRecovering);
    }

    [Fact]
    public void A_stopped_pickaxe_clock_pays_nothing_and_a_running_one_pays_outside_the_mine()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.With(MineItemType.Pickaxe, 10));
        Mine.CheckDate();
        Assert.Equal(10, Mine.GetValue(MineItemType.Pickaxe));

        Mine.AddItem(MineItemType.Pickaxe, -1);
        game.MoveClock(TimeSpan.FromSeconds(MineMgr.RECOVERY_PICKAXE_TIME));
        game.Run(5.1f);
        Assert.Equal(10, Mine.GetValue(MineItemType.Pickaxe));
    }
}
