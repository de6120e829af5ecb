namespace Vantor.Services;

/// <summary>The four services that receive analytics.</summary>
public enum AnalyticsService
{
    Product,
    App,
    Social,
    Attribution,
}
