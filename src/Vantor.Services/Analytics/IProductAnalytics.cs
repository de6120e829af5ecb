namespace Vantor.Services;

/// <summary>The service that receives every game event. It accepts calls at any time, also before it is initialised.</summary>
public interface IProductAnalytics
{
    void Initialize();

    void Design(string text);

    void Business(string currency, int cents, string itemType, string itemId, string cartType);

    void Progression(ProgressionStatus status, string level, int score = 0);

    void AdShown(AdFormat format, string network, string placement);

    void SubscribeToImpressions(string unitId, IAd ad);
}
