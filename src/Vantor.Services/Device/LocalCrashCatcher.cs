namespace Vantor.Services;

/// <summary>Passes on the exceptions that end a run. Reporting the exception itself stays with the host.</summary>
public sealed class LocalCrashCatcher : ICrashCatcher
{
    public void Init(Action ready, Action frameFailed, Action processFailed)
    {
        Runtime.Current.Crashed += outsideFrame => (outsideFrame ? processFailed : frameFailed)();
        NextFrame.Run(ready);
    }
}
