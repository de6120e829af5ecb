namespace Vantor;

/// <summary>The tabs of <see cref="EventsLearnPage"/>.</summary>
public enum EventsLearnPageType
{
    Learn,
    Items,
}
