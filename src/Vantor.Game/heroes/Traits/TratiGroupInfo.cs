namespace Vantor;

/// <summary>One element and the bonuses that it grants as more trait slots carry it.</summary>
public sealed class TratiGroupInfo(TraitGroupType groupType)
{
    public TraitGroupType groupType { get; } = groupType;

    public List<RefTraitGroup> groupList { get; } = [];

    /// <summary>The number of slots that carry this element.</summary>
    public int lv { get; set; }

    public void AddRef(RefTraitGroup row) => groupList.Add(row);

    public bool HasReached(RefTraitGroup bonus) => lv >= bonus.TargetLv;

    public bool IsUnlock() => groupList.Exists(HasReached);

    public float GetGlobalEffect(ExtraPlayerDataType kind)
    {
        float total = 0;
        foreach (var bonus in groupList)
        {
            if (HasReached(bonus) && bonus.EffectList.Contains(kind))
            {
                total += bonus.BaseValue;
            }
        }

        return total;
    }
}
