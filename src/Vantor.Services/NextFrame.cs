namespace Vantor.Services;

/// <summary>Delays a provider's answer: as with a remote service, none arrives inside the call that asked.</summary>
internal static class NextFrame
{
    public static void Run(Action action) => Routine.Start(Steps(action));

    private static IEnumerator<Wait> Steps(Action action)
    {
        yield return Wait.Frame;
        action();
    }
}
