/*
 * Keeps one record per enemy row, found by its Index; ReadColumns fills it during the load, where
 * an unreadable number becomes 0.
 */
namespace Vantor;

/// <summary>An enemy's kind and base strength, which each stage multiplies.</summary>
public sealed class RefEnemyData : RefRecord<int, RefEnemyData>
{
    public int Index { get; private set; }
    public EnemyType EnemyType { get; private set; }
    public double Attack { get; private set; }
    public double HP { get; private set; }

    /// <summary>Attack speed.</summary>
    public float Speed { get; private set; }

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        // An unknown name is logged and gives the enum's zero value, but a missing column throws,
        // which drops the whole row.
        EnemyType = GetEnum<EnemyType>(nameof(EnemyType));
        Attack = GetDouble(nameof(Attack));
        HP = GetDouble(nameof(HP));
        Speed = GetFloat(nameof(Speed));
    }
}
