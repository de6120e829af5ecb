namespace Vantor;

/// <summary>Runs the game's routines, which go on whatever happens to the object that started them.</summary>
public static class CoDelegator
{
    /// <summary>Starts a routine. Its first step runs before this returns.</summary>
    public static Routine Coroutine(IEnumerator<Wait> steps) => Routine.Start(steps);

    public static void StopCoroutineEx(Routine? routine) => routine?.Stop();

    public static void StopCoroutineEx(IEnumerator<Wait> steps) => Routine.StopWhere(started => started == steps);

    /// <summary>Stops the routines of every method of that name; the compiler names their steps after it.</summary>
    public static void StopCoroutineEx(string methodName) =>
        Routine.StopWhere(started => started.GetType().Name.StartsWith($"<{methodName}>", StringComparison.Ordinal));
}
