namespace Vantor;

/// <summary>Loads single tables, at once or as one of many behind a loading screen.</summary>
public abstract class BaseRefDataMgr<T> : Singleton<T>
    where T : class, new()
{
    /// <summary>
    /// How many rows a frame of the loading screen turns into records. Most tables take far less than a frame, and a frame
    /// for each would only keep the player waiting; the largest would take several, so they are spread over frames.
    /// </summary>
    public const int RowsPerFrame = 660;

    private int rowsThisFrame;

    public void LoadGeneric(TableSource table)
    {
        Log.Info($"LoadTable:<{table.Name}> start ...");
        table.Load();
    }

    public IEnumerator<Wait> Co_LoadGeneric(TableSource table)
    {
        foreach (var loaded in table.FillInSteps(table.ReadRows(), () => RowsPerFrame - rowsThisFrame))
        {
            if ((rowsThisFrame += loaded) >= RowsPerFrame)
            {
                rowsThisFrame = 0;
                yield return Wait.Frame;
            }
        }
    }
}
