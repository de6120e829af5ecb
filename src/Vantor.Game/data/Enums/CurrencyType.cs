namespace Vantor;

/// <summary>A currency; those from 101 on belong to the events mode. The member's name is its save key.</summary>
public enum CurrencyType
{
    Coin = 1,
    Diamond = 2,
    EXPCrystal = 3,
    PromotionCrystal = 4,
    RelicCoin = 5,
    MasteryPoint = 6,
    EpicMasteryPoint = 7,
    TraitCoin = 8,
    DragonBall = 10,
    EventsCoin = 101,
    EventsGacha = 102,
    EventsEXPCrystal = 103,
    EventsLearnPoint = 104,
}
