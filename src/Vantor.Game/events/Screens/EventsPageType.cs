namespace Vantor;

/// <summary>The pages of <see cref="EventsCharWindow"/>.</summary>
public enum EventsPageType
{
    None,
    Hero,
    Learn,
    Gacha,
}
