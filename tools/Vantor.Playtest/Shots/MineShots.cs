/*
 * Brings the game into the mine, or on to its research, and stops at the moment to be pictured.
 * The tool shots start from a save deep in the mine and go through Aim, which leaves the press
 * held, so a caller that wants the tool used must release it. The research shots form a chain:
 * Research prepares the levels, Running starts one more, and Claimed moves the clock on from
 * there.
 */
namespace Vantor.Playtest;

/// <summary>The mine with each tool at work, and the research.</summary>
internal static class MineShots
{
    [Shot(nameof(MineWindow))]
    private static void Entrance(TestGame game) => game.EnterMine();

    [Shot("MineWindow_Pickaxe", From = nameof(Saves.DeepMine), Settle = 0.5f)]
    private static void Pickaxe(TestGame game)
    {
        game.EnterMine();
        game.TapAt(MineMoves.PointOf(3, 4));
    }

    [Shot("MineWindow_Chest", From = nameof(Saves.DeepMine), Settle = 0.35f)]
    private static void Chest(TestGame game)
    {
        game.EnterMine();
        game.TapAt(MineMoves.PointOf(3, 1));
    }

    [Shot("MineWindow_Drill", From = nameof(Saves.DeepMine), Settle = 1.1f)]
    private static void Drill(TestGame game)
    {
        Aim(game, MineItemType.Drill, 2, 4);
        game.Release();
    }

    /// <summary>
    /// Never releases the press, so the bomb is still being aimed when the picture is taken.
    /// </summary>
    [Shot("MineWindow_BombRange", From = nameof(Saves.DeepMine))]
    private static void BombRange(TestGame game) => Aim(game, MineItemType.Bomb, 5, 3);

    [Shot("MineWindow_Bomb", From = nameof(Saves.DeepMine), Settle = 1.68f)]
    private static void Bomb(TestGame game)
    {
        BombRange(game);
        game.Release();
    }

    [Shot("MineWindow_Empty", From = nameof(Saves.DeepMine), Settle = 0.4f)]
    private static void OutOfPickaxes(TestGame game)
    {
        game.EnterMine();
        // Adds the count with its sign turned, so 7 pickaxes get -7 and none are left for the tap.
        MineMgr.Instance.AddItem(MineItemType.Pickaxe, -MineMgr.Instance.GetValue(MineItemType.Pickaxe));
        game.TapAt(MineMoves.PointOf(3, 4));
    }

    [Shot("MineWindow_Bottom", From = nameof(Saves.MineBottom))]
    private static void Bottom(TestGame game) => game.EnterMine();

    [Shot(nameof(MineResearchWindow))]
    private static void Research(TestGame game)
    {
        MineMgr.Instance.AddItem(MineItemType.OreCube, 900);
        var nodes = ResearchMgr.Instance.GetGroup(ResearchType.Normal).Nodes;
        // Lists each of the first two nodes once per level, then drops the last two entries. With
        // 5 levels each, that is 10 entries cut to 8: the first node is filled and the second
        // stops at 3 of 5.
        foreach (var node in nodes.Take(2).SelectMany(Levels).SkipLast(2))
        {
            node.StartResearch();
            node.Skip(isFree: true);
            node.Upgrade();
        }

        game.OpenResearch();

        static IEnumerable<ResearchInfo> Levels(ResearchInfo node) => Enumerable.Repeat(node, node.maxLv);
    }

    [Shot("MineResearchWindow_Locked")]
    private static void Locked(TestGame game)
    {
        Research(game);
        MineResearchWindow.Instance.SelectMastery(ResearchMgr.Instance.GetGroup(ResearchType.Normal).Nodes[3]);
    }

    [Shot("MineResearchWindow_Running")]
    private static void Running(TestGame game)
    {
        Research(game);
        game.Tap<MineResearchWindow>(MineMoves.StartResearch);
    }

    [Shot("MineResearchWindow_Claimed", Settle = 2)]
    private static void Claimed(TestGame game)
    {
        Running(game);
        // Moves on 2 hours and 24 minutes, after Running has started the research that this time
        // counts towards.
        game.MoveClock(TimeSpan.FromDays(0.1));
    }

    private static void Aim(TestGame game, MineItemType tool, int row, int column)
    {
        game.EnterMine();
        game.TakeTool(tool);
        game.PressAt(MineMoves.PointOf(row, column));
    }
}
