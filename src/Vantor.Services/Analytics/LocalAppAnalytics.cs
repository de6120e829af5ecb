/*
 * Answers the dependency check through NextFrame with IsAvailable as it is at that moment, and
 * records events whatever that answer was.
 */
namespace Vantor.Services;

/// <summary>Writes app analytics to the local record.</summary>
public sealed class LocalAppAnalytics(AnalyticsRecord record) : IAppAnalytics
{
    public bool IsAvailable { get; set; } = true;

    public void CheckDependencies(Action<bool> completed) => NextFrame.Run(() => completed(IsAvailable));

    public void LogEvent(string name, params (string Key, object? Value)[] parameters) =>
        record.Add(AnalyticsService.App, name, parameters);
}
