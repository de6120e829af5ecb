namespace Vantor.Playtest;

/// <summary>What a player does in the mine and the research, and saves that set them up.</summary>
public static class MineMoves
{
    public const string Exit = "BottomUI/BottomUI/btn_exit";
    public const string StartResearch = "BG/Root/UpgradeTree/BtnRoot/Enhance";
    public const string SkipResearch = "BG/Root/Researching/BtnRoot/btnSkip";

    /// <summary>The files in which older versions of the game kept the board and its states.</summary>
    public const string ContentFile = $"{MineMgr.MINE_FILE_PATH}.txt";
    public const string StateFile = $"{MineMgr.MINE_STATE_FILE_PATH}.txt";

    /// <summary>
    /// The content ids of a board's sketch: open ground, dirt, clay, stone, ores, diamonds, a drill and a chest.
    /// </summary>
    private static readonly Dictionary<char, int> Legend = new()
    {
        ['.'] = 100,
        ['d'] = 103,
        ['c'] = 105,
        ['S'] = 102,
        ['o'] = 201,
        ['O'] = 203,
        ['*'] = 204,
        ['V'] = 206,
        ['$'] = 208,
    };

    public static MineView Board => MineCtrl.Instance.mineView!;

    /// <summary>The save with a sketched board, entered from its top row, with plain dirt below the sketch.</summary>
    public static Save WithMine(this Save save, int depth, params string[] sketch)
    {
        var rows = sketch.Concat(Enumerable.Repeat("dddddd", MineMgr.PER_SPAWN_DEPTH - sketch.Length));
        var board = string.Join('\n', rows.Select(row => string.Join(' ', row.Select(cell => Legend[cell]))));
        return save.With(MineMgr.MINE_DEPTH_KEY, depth).With(MineMgr.MINE_BOARD_KEY, board).With(MineMgr.MINE_STATE_KEY, null);
    }

    public static Save With(this Save save, MineItemType item, int count) => save.With(item.ToString(), count.ToString());

    public static void EnterMine(this TestGame game)
    {
        game.VisitTerritory(TerritoryType.Mine);
        game.RunUntil(() => WindowMgr.Instance.openList is [nameof(MineWindow)]);
    }

    public static void OpenResearch(this TestGame game)
    {
        game.VisitTerritory(TerritoryType.MineResearch);
        game.Run(0.5f);
    }

    /// <summary>The screen point of a cell, by its row on the screen and its column, both from 0.</summary>
    public static Vector2 PointOf(int row, int column) => MyToolMgr.UIToScreen(ViewAt(row, column).UIPosition.XY);

    public static MineMoldView ViewAt(int row, int column) => Board.GetView(MineMgr.Instance.Depth + row, column)!;

    public static void TakeTool(this TestGame game, MineItemType tool) =>
        game.TapAt(TestGame.PointOf(MineWindow.Instance.GetBtnView(tool)!.ItemGO));

    /// <summary>Uses a tool on a cell, and waits until the board takes the pointer again.</summary>
    public static void Dig(this TestGame game, int row, int column, MineItemType tool = MineItemType.Pickaxe)
    {
        if (Board.curItemType != tool)
        {
            game.TakeTool(tool);
        }

        game.TapAt(PointOf(row, column));
        game.RunUntil(() => !Board.InAnim, seconds: 4.5f);
    }
}
