/*
 * Scales an enemy's table row by the multipliers of its fight mode. SetData stores the mode and
 * the row before it calls RefreshData, which can later be called alone when the mode's powers have
 * changed.
 */
namespace Vantor_Fight;

/// <summary>One enemy of a stage, with its numbers scaled for that stage.</summary>
public sealed class EnemyInfo
{
    public BaseFightTypeInfo typeInfo { get; private set; } = null!;

    /// <summary>The unit id.</summary>
    public int index { get; private set; }

    public double hp { get; private set; }

    public double atk { get; private set; }

    public float speed { get; private set; }

    public RefEnemyData? refEnemyData { get; private set; }

    public void SetData(BaseFightTypeInfo mode, int unitID)
    {
        typeInfo = mode;
        index = unitID;
        refEnemyData = RefEnemyData.GetRef(unitID);
        RefreshData();
    }

    public void RefreshData()
    {
        // Without a row, hp, atk and speed keep whatever they held before.
        if (refEnemyData is { } row)
        {
            hp = row.HP * typeInfo.GetHPPower();
            atk = row.Attack * typeInfo.GetAtkPower();
            speed = row.Speed;
        }
    }
}
