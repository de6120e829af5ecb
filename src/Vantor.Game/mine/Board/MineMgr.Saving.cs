namespace Vantor;

// The board is kept in the save as two texts of the same shape: a line for each row from Depth down, and a number for
// each cell. They are committed with the rest of the save, and so copied and brought back with it: the cells dug and
// what was paid and found for them always come from the same moment. Older versions kept the texts in two files beside
// the save; those are read while the save holds no board, and deleted once a save that holds one has been read back.
public sealed partial class MineMgr
{
    public const string MINE_BOARD_KEY = "MineBoard";
    public const string MINE_STATE_KEY = "MineBoardState";

    /// <summary>The files that held the board and its states before the save did.</summary>
    public const string MINE_FILE_PATH = "Mine";
    public const string MINE_STATE_FILE_PATH = "MineState";

    /// <summary>Writes the board into the save, which commits it with everything else that changed meanwhile.</summary>
    private void SaveBoard()
    {
        LocalSave.SetString(MINE_BOARD_KEY, TableOf(cell => cell.moldItemID));
        LocalSave.SetString(MINE_STATE_KEY, TableOf(cell => (int)cell.state));
    }

    private string TableOf(Func<MineMoldInfo, int> numberOf) =>
        string.Join('\n', moldDic.Values.Select(row => string.Join(' ', row.Select(numberOf))));

    private void LoadBoard()
    {
        var (board, states) = ReadBoard();
        var isWhole = InitMolds(board);
        if (moldDic.Count > 0)
        {
            isWhole &= InitState(states);
        }

        if (!isWhole)
        {
            SpawnMolds();
        }

        if (!HasCellToDig)
        {
            Reopen();
        }

        SaveBoard();
    }

    /// <summary>The board's two texts: from the save, or from the older files while the save holds neither.</summary>
    private static (string Board, string States) ReadBoard()
    {
        if (LocalSave.HasKey(MINE_BOARD_KEY) || LocalSave.HasKey(MINE_STATE_KEY))
        {
            // The save on disk holds the board, so the files are an older moment of it, which nothing should bring back.
            LocalTXTSave.DeleteTxt(MINE_FILE_PATH);
            LocalTXTSave.DeleteTxt(MINE_STATE_FILE_PATH);
            return (LocalSave.GetString(MINE_BOARD_KEY), LocalSave.GetString(MINE_STATE_KEY));
        }

        var (board, states) = ("", "");
        LocalTXTSave.LoadTxt(MINE_FILE_PATH, text => board = text);
        if (board.Length > 0)
        {
            LocalTXTSave.LoadTxt(MINE_STATE_FILE_PATH, text => states = text);
        }

        return (board, states);
    }

    /// <summary>The lines of a table by depth, as numbers, with null for a token that is none.</summary>
    private Dictionary<int, int?[]> GetFileStrDic(string fileStr)
    {
        var lines = fileStr.Length > 0 ? fileStr.Split('\n') : [];
        return lines.Take(Math.Min(PER_SPAWN_DEPTH, MAX_DEPTH - Depth + 1)).Index()
            .ToDictionary(line => Depth + line.Index, line => Array.ConvertAll(line.Item.Split(' '), Parse));

        static int? Parse(string token) => int.TryParse(token, out var number) ? number : null;
    }

    /// <summary>Builds full rows, with new cells for what cannot be read, and answers whether the table was sound.</summary>
    private bool InitMolds(string fileStr)
    {
        var isWhole = true;
        foreach (var (depth, contents) in GetFileStrDic(fileStr))
        {
            var row = moldDic[depth] = [];
            for (var index = 0; index < MINE_COL; index++)
            {
                int? id = contents.ElementAtOrDefault(index) is { } n && RefMineMoldItem.cacheMap.ContainsKey(n) ? n : null;
                row.Add(new MineMoldInfo(depth, index, id ?? generator.GetMoldItemID(depth, index)));
                isWhole &= id is not null;
            }
        }

        return isWhole && !RunsShort;
    }

    /// <summary>Opens the cells that had been reached, leaves the rest locked, and answers whether the table was sound.</summary>
    private bool InitState(string fileStr)
    {
        var states = GetFileStrDic(fileStr);
        var isWhole = true;
        foreach (var cell in Cells)
        {
            var state = (MineMoldState?)states.GetValueOrDefault(cell.depth)?.ElementAtOrDefault(cell.index);
            if (state is MineMoldState.IsEmpty or MineMoldState.CanTouch)
            {
                cell.Settle();
            }

            isWhole &= state == cell.state;
        }

        return isWhole;
    }

    /// <summary>
    /// Only the surface opens by itself, so a deeper board that has lost its open cells is entered from its top row.
    /// </summary>
    private void Reopen()
    {
        moldDic[Depth].ForEach(cell => cell.Settle());
        moldDic[Depth].ForEach(DigCheckEmpty);
        do
        {
            CheckMoldState(false);
        }
        while (!HasCellToDig && TryMoveDown());
    }
}
