namespace Vantor;

/// <summary>Runs the game's routines, which go on whatever happens to the object that started them.</summary>
public static class CoDelegator
{
    /// <summary>Starts a routine. Its first step runs before this returns.</summary>
    public static Routine Coroutine(IEnumerator<Wait> steps) => Routine.Start(steps);

    public static void StopCoroutineEx(Routine? routine) => routine?.Stop();
}
