/*
 * Checks the mine's board mostly through MineMgr: how rows are generated, what drills and bombs
 * clear, how the board is saved, moved and repaired, and how pickaxes come back with time. Mine
 * reads a shared instance, so a test starts a TestGame before touching it, and after a restart the
 * same property gives the state that was loaded. The save tests take a Snapshot, close or reopen
 * the game in some way, and expect the same text again.
 */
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
        // Pattern rows are keyed from 0 while depths start at 1, hence the + 1.
        Assert.All(entrance,
            row => Assert.Equal(row.Value.MoldItemList, Mine.GetDepthList(row.Key + 1).Select(c => c.moldItemID)));
        Assert.All(Mine.Cells, cell => Assert.Equal(cell.depth == 1 ? MineMoldState.CanTouch : MineMoldState.Lock, cell.state));
    }

    [Fact]
    public void An_ore_comes_again_at_the_twelfth_roll_and_no_sooner()
    {
        using var game = TestGame.Start();
        var generator = new MineGenerator();

        // Numbers 5000 rolls, keeps those that gave ore, groups the roll numbers by ore type and
        // pairs each with the next of its type. Rolls 3, 15 and 40 of one ore would give gaps of
        // 12 and 25.
        var gaps = Enumerable.Range(0, 5000)
            .Select(roll => (Roll: roll, Ore: RefMineMoldItem.GetRef(generator.GetMoldItemID(900_000, 0))!.OreType))
            .Where(cell => cell.Ore != 0)
            .GroupBy(cell => cell.Ore, cell => cell.Roll).ToList()
            .SelectMany(rolls => rolls.Zip(rolls.Skip(1), (earlier, later) => later - earlier));

        // Equality proves two things: no ore came back sooner than 12 rolls, and at least one came
        // back after exactly 12.
        Assert.Equal(12, gaps.Min());
    }

    [Fact]
    public void A_bomb_reaches_a_diamond_from_its_top_down_and_nothing_off_the_board()
    {
        using var game = TestGame.Start();

        // The order is part of the check. The second number of each pair grows row by row, and the
        // rows hold 1, 3, 5, 3 and 1 cells, 13 in all.
        Assert.Equal(
            [(0, -2), (0, -1), (1, -1), (-1, -1), (0, 0), (1, 0), (2, 0), (-1, 0), (-2, 0), (0, 1), (1, 1), (-1, 1), (0, 2)],
            MineMgr.GetBombRangeList());
        // In the top left corner the part of the diamond on the board is 3 cells in the top row, 2
        // in the next and 1 below, so 6 remain.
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
            // The cell comes from the later half of the open ones; with a single open cell the
            // range is 0 to 1 and picks index 0. Tool 0 is the drill, 1 the bomb, and the other
            // ten values are a plain dig, so most moves use the pickaxe.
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
        game.Run(0.5f);
        var before = Snapshot();
        // Makes sure the drill really moved the board and hit ore; otherwise two untouched boards
        // would match and prove nothing. The next statement casts to Action<TimeSpan> so that Kill
        // and Restart fit one conditional, and passes a time away of zero.
        Assert.True(Mine.Depth > 1 && Mine.GetValue(MineItemType.OreCube) > 0);

        (killed ? (Action<TimeSpan>)game.Kill : game.Restart)(default);

        Assert.Equal(before, Snapshot());
        // The state is text with one line per row: six digits from 0 to 2 with single spaces
        // between them, 21 to 50 rows, and no line break at the end.
        Assert.Matches(@"\A[012]( [012]){5}(\n[012]( [012]){5}){20,49}\z", (string)game.Data.Preferences[MineMgr.MINE_STATE_KEY]);
        Assert.Empty(game.Data.Files);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_brought_back_from_an_earlier_moment_or_carried_alone_brings_its_own_board(bool carriedAlone)
    {
        MemoryDataFolder earlier;
        string before;
        Save later;
        using (var game = TestGame.Start())
        {
            Mine.ClearMolds(Mine.GetDrillMold(2));
            game.Run(0.5f);
            (earlier, before) = (game.Data.Copy(), Snapshot());
            // Digs a second column after the copy was taken, so the later save holds a different
            // board and a mix-up of the two would show.
            Mine.ClearMolds(Mine.GetDrillMold(3));
            later = game.Quit();
        }

        // As a lost log brings back the copy of the save while the rest of the folder stays, or as a save is carried off.
        var folder = earlier.Copy();
        // The folder keeps the earlier preferences, but its files are replaced by the later ones,
        // or by none when the save is carried alone. The board has to follow the preferences.
        folder.Files.Clear();
        foreach (var (name, text) in carriedAlone ? [] : later.Data.Files)
        {
            folder.Files[name] = text;
        }

        using var again = TestGame.Start(new Save(folder, later.ClosedAt));
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void A_board_that_an_older_version_kept_in_files_is_taken_into_the_save_and_the_files_then_go()
    {
        var played = Saves.AfterTutorial.After(game =>
        {
            Mine.ClearMolds(Mine.GetDrillMold(2));
            game.Run(0.5f);
        });
        var old = played.Data.Copy();
        // Rebuilds the older layout: the two texts move from the preferences into files, and null
        // for both keys leaves the files to supply the board.
        old.Files[MineMoves.ContentFile] = (string)old.Preferences[MineMgr.MINE_BOARD_KEY];
        old.Files[MineMoves.StateFile] = (string)old.Preferences[MineMgr.MINE_STATE_KEY];
        old.CommitPreferences(new() { [MineMgr.MINE_BOARD_KEY] = null, [MineMgr.MINE_STATE_KEY] = null });
        string before;
        // The untouched save gives the expected board. It is opened and closed first, because both
        // games share MineMgr.Instance.
        using (TestGame.Start(played))
        {
            before = Snapshot();
        }

        using var game = TestGame.Start(new Save(old, played.ClosedAt));
        Assert.Equal(before, Snapshot());
        game.Run(0.5f);
        Assert.Equal(played.Data.Preferences[MineMgr.MINE_BOARD_KEY], game.Data.Preferences[MineMgr.MINE_BOARD_KEY]);
        // In the session that takes the board over, both files still exist although the
        // preferences already hold the board. They are gone after the next start, so a copy exists
        // at every moment checked here.
        Assert.Equal(2, game.Data.Files.Count);

        game.Kill();
        Assert.Equal(before, Snapshot());
        Assert.Empty(game.Data.Files);
    }

    /// <summary>
    /// The damage covers a missing value, a value of the wrong type, text that breaks off early,
    /// and text with letters, empty lines or numbers that are no state.
    /// </summary>
    [Theory]
    [InlineData(MineMgr.MINE_BOARD_KEY, null)]
    [InlineData(MineMgr.MINE_BOARD_KEY, 103L)]
    [InlineData(MineMgr.MINE_BOARD_KEY, "103 103 102 103 103 103\n103 10")]
    [InlineData(MineMgr.MINE_BOARD_KEY, "103 x 103\n\n103 103 103 103 103 103 103 103\n\0\0\0")]
    [InlineData(MineMgr.MINE_STATE_KEY, null)]
    [InlineData(MineMgr.MINE_STATE_KEY, 2.0)]
    [InlineData(MineMgr.MINE_STATE_KEY, "1 1 1")]
    [InlineData(MineMgr.MINE_STATE_KEY, "x 7 -1 103\n?")]
    [InlineData(MineMgr.MINE_STATE_KEY, "0 0 0 0 0 0")]
    public void A_damaged_board_leaves_a_mine_that_can_be_dug_to_the_next_row(string key, object? value)
    {
        var save = Saves.AfterTutorial.With(MineItemType.OreCube, 77).WithMine(300).After(_ => { }).With(key, value);

        using var game = TestGame.Start(save);

        // Depth and ore must survive, whichever of the two board texts is damaged.
        Assert.Equal((300, 77d), (Mine.Depth, Mine.GetValue(MineItemType.OreCube)));
        Assert.All(Enumerable.Range(300, MineMgr.PER_SPAWN_DEPTH), depth => Assert.Equal(6, Mine.GetDepthList(depth).Count));
        game.EnterMine();
        for (var digs = 0; Mine.Depth == 300; digs++)
        {
            // Turns a board that cannot be dug through into a failure rather than an endless loop.
            Assert.True(digs < 20);
            var cell = MineMoves.Board.GetCanToucheViews().Last(view => view.InMineRange()).info;
            // Dig counts rows from the top of the window, so the absolute depth is reduced by the
            // current one.
            game.Dig(cell.depth - Mine.Depth, cell.index);
        }
    }

    [Fact]
    public void A_board_that_is_all_open_ground_moves_down_to_something_to_dig()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.WithMine(300, [.. Enumerable.Repeat("......", 12)]));

        // The twelve open rows are 300 to 311, so 312 is the first row that can hold something to
        // dig.
        Assert.Equal(312, Mine.BottomDepth);
        Assert.True(Mine.HasCellToDig);
    }

    /// <summary>
    /// One pickaxe takes 600 seconds: 599 give none, and 5100 give 8 with 300 seconds over. From 57
    /// the 8 would make 65, but recovery stops at 60; a stock of 100 is above the cap and is left
    /// as it is.
    /// </summary>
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
        // The clock is set from the stamp taken before the restart, so the time that the restart
        // itself takes cannot tip a case such as 599 over the edge.
        game.WallClock.Now = DateTimeOffset.FromUnixTimeSeconds(since + secondsAway);
        Mine.CheckDate();

        Assert.Equal(expected, Mine.GetValue(MineItemType.Pickaxe));
        Assert.Equal(expected < MineMgr.MAX_PICKAXE, Mine.IsRecovering);
    }

    [Fact]
    public void A_stopped_pickaxe_clock_pays_nothing_and_a_running_one_pays_outside_the_mine()
    {
        // Ten is below the cap, yet no countdown is running in this save, so CheckDate has nothing
        // to pay. Spending one pickaxe below is what starts the clock.
        using var game = TestGame.Start(Saves.AfterTutorial.With(MineItemType.Pickaxe, 10));
        Mine.CheckDate();
        Assert.Equal(10, Mine.GetValue(MineItemType.Pickaxe));

        Mine.AddItem(MineItemType.Pickaxe, -1);
        game.MoveClock(TimeSpan.FromSeconds(MineMgr.RECOVERY_PICKAXE_TIME));
        // The mine is not entered here, so the pickaxe has to be paid by what runs during normal
        // play.
        game.Run(5.1f);
        Assert.Equal(10, Mine.GetValue(MineItemType.Pickaxe));
    }

    /// <summary>The ore, and every cell of the board by its place, content and state.</summary>
    private static string Snapshot() =>
        Mine.GetValue(MineItemType.OreCube) + string.Concat(Mine.Cells.Select(c => (c.depth, c.index, c.moldItemID, c.state)));
}
