namespace Vantor.Engine;

/// <summary>The key-value store that holds the save. A key that is missing or of another kind reads as the fallback.</summary>
public static class Prefs
{
    /// <summary>Seconds of play between two copies of the save; a save found damaged loses at most about this much.</summary>
    public const float SecondsBetweenBackUps = 180;

    public static IReadOnlyCollection<string> Keys => Store.Keys;

    /// <summary>Why the game cannot save at the moment, and since when; null while saving works.</summary>
    public static SaveTrouble? Trouble => Store.Trouble;

    private static PreferenceStore Store => Runtime.Current.Store;

    public static bool Has(string key) => Store[key] != null;

    public static int GetInt(string key, int fallback = 0) =>
        Read<long>(key) is long value and >= int.MinValue and <= int.MaxValue ? (int)value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Read<double>(key) is double value && float.IsFinite((float)value) ? (float)value : fallback;

    public static string GetString(string key, string fallback = "") => Read<string>(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Store[key] = (long)value;

    public static void SetFloat(string key, float value) => Store[key] = (double)value;

    public static void SetString(string key, string value) => Store[key] = value;

    public static void Delete(string key) => Store[key] = null;

    public static void DeleteAll() => Keys.ToList().ForEach(Delete);

    /// <summary>Asks for a commit at the end of this frame, when everything that belongs together has been written.</summary>
    public static void Save() => Store.CommitAtEndOfFrame();

    /// <summary>
    /// Commits at once, for when there may be no end of the frame. From another thread than the game's, as at a crash there,
    /// it waits a moment for the game's thread to commit at the end of its frame.
    /// </summary>
    public static void SaveNow() => Runtime.Current.CommitNow();

    /// <summary>
    /// Runs a step whose writes reach the disk together as it ends, and waits until the disk holds them, for what must
    /// not be split even by a crash or a power cut, such as a paid order's goods and the store's note that it is closed.
    /// No commit in between holds a part of them. A step that throws is undone, so that a crash report saves the game as
    /// it was before. A step run inside another is undone alone if it throws, and is otherwise committed with the outer
    /// one as that ends. A commit that fails is logged, and every commit after it is durable until one succeeds.
    /// </summary>
    public static void Atomically(Action step) => Store.Atomically(step);

    private static object? Read<T>(string key)
    {
        Runtime.Current.Options.PreferenceRead?.Invoke(key, typeof(T));
        return Store[key];
    }
}
