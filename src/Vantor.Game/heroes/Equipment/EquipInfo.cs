/*
 * Computes both effects of an item from its table row, its level and the growth constants here,
 * using the curve in ItemCurve. The stat they raise comes from the group, so weapons and armour
 * share all the arithmetic.
 */
namespace Vantor;

/// <summary>One piece of equipment, with an effect for owning it and a larger one for wearing it.</summary>
public abstract class EquipInfo : BasePlayerItemInfo
{
    public readonly EquipGroup group;

    private const float GrowthPerLevel = 0.2f;
    private const float OwnBase = 0.0749f;
    private const float EquipBase = 0.368f;
    private const float EquipPerID = 0.07875f;

    private readonly RefEquip row;

    protected EquipInfo(EquipGroup group, RefEquip row)
        : base(group.type, row.Index)
    {
        this.group = group;
        this.row = row;
        // Comes after the assignments, because the overrides below read group and row.
        InitData(1);
    }

    public override string GetSaveKey(string key) => $"{type}_{Index}_{key}";

    public override string GetName() => row.Name;

    public override int GetRank() => row.Rank;

    public override BasePlayerDataType GetEffectType() => group.GetEffectType();

    public override double GetOwnEffect(int lv) => Effect(OwnBase, row.OwnMul, this.LevelOrOwn(lv));

    /// <summary>
    /// EquipID counts from 1: the first item starts at 0.368, the third at 0.368 + 2 * 0.07875 =
    /// 0.5255. The isEvents flag has no influence here.
    /// </summary>
    public override double GetEquipEffect(int lv, bool isEvents) =>
        Effect(EquipBase + (EquipPerID * (row.EquipID - 1)), row.EquipMul, this.LevelOrOwn(lv));

    /// <summary>
    /// Growth is linear before the decay: level 1 gives the base itself, level 6 gives 1 + 0.2 * 5
    /// = 2 times it. ItemCurve then applies the decay once for each level past the first, and the
    /// rank factor.
    /// </summary>
    private double Effect(float atFirstLevel, float decay, int lv) =>
        ItemCurve.Effect((1 + (GrowthPerLevel * (lv - 1))) * atFirstLevel, decay, lv, row.Rank);
}
