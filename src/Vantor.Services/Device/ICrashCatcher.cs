namespace Vantor.Services;

/// <summary>Tells the game that it is about to go down, so that it can save first.</summary>
public interface ICrashCatcher
{
    /// <param name="ready">Runs once the catcher is in place.</param>
    /// <param name="frameFailed">Runs when an exception has escaped a frame.</param>
    /// <param name="processFailed">Runs when one that nothing handled, on any thread, is about to end the process.</param>
    void Init(Action ready, Action frameFailed, Action processFailed);
}
