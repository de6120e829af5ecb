namespace Qorzen;

/// <summary>Keeps the "not loaded" telemetry from being sent more than once in five seconds.</summary>
public sealed class WaitLogEvent : AdWait
{
    private const float DELAY_TIME = 5;

    public bool IsReadyLogEvent() => WaitTime <= 0;

    public void AddDelayTime() => WaitTime += DELAY_TIME;

    public void RemoveTime() => WaitTime = 0;
}
