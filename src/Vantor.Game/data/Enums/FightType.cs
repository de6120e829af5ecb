namespace Vantor_Fight;

/// <summary>A fight mode: the campaign, a dungeon or the events battle.</summary>
public enum FightType
{
    Mission = 0,
    BossRush = 1,
    GoldRush = 2,
    RuinsAdventure = 3,
    TreasureTrial = 4,
    OozeHorde = 5,
    SecretUndeadRoom = 6,
    EventsMission = 100,
}
