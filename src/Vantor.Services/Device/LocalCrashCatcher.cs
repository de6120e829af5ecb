namespace Vantor.Services;

/// <summary>Passes on an exception that escaped a frame. Reporting the exception itself stays with the host.</summary>
public sealed class LocalCrashCatcher : ICrashCatcher
{
    public void Init(Action ready, Action crashed)
    {
        Runtime.Current.Crashed += _ => crashed();
        NextFrame.Run(ready);
    }
}
