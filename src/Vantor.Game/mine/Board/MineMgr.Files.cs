namespace Vantor;

// The board is kept in two text files of the same shape: a line for each row from Depth down, and a number for each cell.
public sealed partial class MineMgr
{
    public const string MINE_FILE_PATH = "Mine";
    public const string MINE_STATE_FILE_PATH = "MineState";

    /// <summary>The lines of a file as numbers, with null for a token that is none. A missing file has no lines.</summary>
    private static int?[][] ReadTable(string fileName)
    {
        string[] lines = [];
        LocalTXTSave.LoadTxt(fileName, text => lines = text.Length > 0 ? text.Split('\n') : []);
        return Array.ConvertAll(lines, line => Array.ConvertAll(line.Split(' '), Parse));

        static int? Parse(string token) => int.TryParse(token, out var number) ? number : null;
    }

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
        var contents = ReadTable(MINE_FILE_PATH);
        var states = contents.Length > 0 ? ReadTable(MINE_STATE_FILE_PATH) : [];
        var rowsLeft = MAX_DEPTH - Depth + 1;
        var isWhole = contents.Length >= Math.Min(LAST_DEPTH_CHECK + 1, rowsLeft);
        for (var line = 0; line < Math.Min(contents.Length, Math.Min(PER_SPAWN_DEPTH, rowsLeft)); line++)
        {
            isWhole &= LoadRow(Depth + line, contents[line], states.ElementAtOrDefault(line) ?? []);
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

    /// <summary>Builds a full row, with new or locked cells for what cannot be read, and answers whether all could be.</summary>
    private bool LoadRow(int depth, int?[] contents, int?[] states)
    {
        var isWhole = true;
        var row = moldDic[depth] = [];
        for (var index = 0; index < MINE_COL; index++)
        {
            int? content = contents.ElementAtOrDefault(index) is { } id && RefMineMoldItem.cacheMap.ContainsKey(id) ? id : null;
            var state = (MineMoldState?)states.ElementAtOrDefault(index);
            row.Add(new MineMoldInfo(depth, index, content ?? generator.GetMoldItemID(depth, index)));
            if (state is MineMoldState.IsEmpty or MineMoldState.CanTouch)
            {
                row[index].Settle();
            }

            isWhole &= content is not null && state == row[index].state;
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
        while (!HasCellToDig && CheckLastLine());
    }
}
