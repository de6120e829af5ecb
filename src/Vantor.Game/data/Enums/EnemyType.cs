namespace Vantor_Fight;

/// <summary>How an enemy fights and is shown.</summary>
public enum EnemyType
{
    Normal = 1,
    Boss = 2,
    DungeonBoss = 3,
}
