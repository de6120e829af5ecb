namespace Vantor;

// The board is kept in two text files of the same shape: a line for each row from Depth down, and a number for each cell.
public sealed partial class MineMgr
{
    public const string MINE_FILE_PATH = "Mine";
    public const string MINE_STATE_FILE_PATH = "MineState";

    private void SaveTXT()
    {
        WriteTable(MINE_FILE_PATH, cell => cell.moldItemID);
        WriteTable(MINE_STATE_FILE_PATH, cell => (int)cell.state);

        // The files are on disk now. The depth of their first line and what was dug out of them must not lag behind.
        LocalSave.SaveAll();
    }

    private void WriteTable(string fileName, Func<MineMoldInfo, int> numberOf) =>
        LocalTXTSave.SaveTxt(fileName, string.Join('\n', moldDic.Values.Select(row => string.Join(' ', row.Select(numberOf)))));

    private void LoadBoard()
    {
        var isWhole = false;
        LocalTXTSave.LoadTxt(MINE_FILE_PATH, text => isWhole = InitMolds(text));
        if (moldDic.Count > 0)
        {
            LocalTXTSave.LoadTxt(MINE_STATE_FILE_PATH, text => isWhole &= InitState(text));
        }

        if (!isWhole)
        {
            SpawnMolds();
        }

        if (!HasCellToDig)
        {
            Reopen();
        }
    }

    /// <summary>The lines of a file by depth, as numbers, with null for a token that is none.</summary>
    private Dictionary<int, int?[]> GetFileStrDic(string fileStr)
    {
        var lines = fileStr.Length > 0 ? fileStr.Split('\n') : [];
        return lines.Take(Math.Min(PER_SPAWN_DEPTH, MAX_DEPTH - Depth + 1)).Index()
            .ToDictionary(line => Depth + line.Index, line => Array.ConvertAll(line.Item.Split(' '), Parse));

        static int? Parse(string token) => int.TryParse(token, out var number) ? number : null;
    }

    /// <summary>Builds full rows, with new cells for what cannot be read, and answers whether the file was sound.</summary>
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

    /// <summary>Opens the cells that had been reached, leaves the rest locked, and answers whether the file was sound.</summary>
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
