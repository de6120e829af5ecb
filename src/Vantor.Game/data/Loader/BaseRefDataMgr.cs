namespace Vantor;

/// <summary>Loads single tables, at once or as one of many behind a loading screen.</summary>
public abstract class BaseRefDataMgr<T> : Singleton<T>
    where T : class, new()
{
    // Most tables take far less than a frame, so a frame for each would only keep the player waiting.
    private const int TablesPerFrame = 4;

    private int loadedTables;

    public void LoadGeneric(TableSource table)
    {
        Log.Info($"LoadTable:<{table.Name}> start ...");
        table.Load();
    }

    public IEnumerator<Wait> Co_LoadGeneric(TableSource table)
    {
        table.Load();
        if (++loadedTables % TablesPerFrame == 0)
        {
            yield return Wait.Frame;
        }
    }
}
