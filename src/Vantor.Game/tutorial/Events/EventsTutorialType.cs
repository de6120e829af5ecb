namespace Vantor;

/// <summary>The steps of the events guide. The number after the last means that it is finished.</summary>
public enum EventsTutorialType
{
    Welcome,
    Gacha,
    Learn,
    Feed,
}
