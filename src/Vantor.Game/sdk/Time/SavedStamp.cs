namespace Vantor;

/// <summary>A moment in the save, as Unix seconds in decimal text. A missing or damaged one is 0.</summary>
public sealed class SavedStamp(string key)
{
    public static long Now => TimeMgr.GetTimeStamp(true);

    public long Seconds
    {
        get => long.TryParse(LocalSave.GetString(key, "0"), out var seconds) ? seconds : 0;
        set => LocalSave.SetString(key, value.ToString());
    }
}
