/*
 * Loads one row per group bonus, with the group type, the level it asks for, its amount and the
 * kinds of bonus it touches.
 */
namespace Vantor;

/// <summary>The bonus for having a number of trait slots of one element.</summary>
public sealed class RefTraitGroup : RefRecord<int, RefTraitGroup>
{
    public int Index { get; private set; }
    public TraitGroupType TraitGroupType { get; private set; }
    public int TargetLv { get; private set; }
    public string TraitGroupEffect { get; private set; } = "";
    public float BaseValue { get; private set; }
    public string Desc { get; private set; } = "";
    public IReadOnlyList<ExtraPlayerDataType> EffectList { get; private set; } = [];

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        TraitGroupType = GetEnum<TraitGroupType>(nameof(TraitGroupType));
        TargetLv = GetInt(nameof(TargetLv));
        TraitGroupEffect = GetString(nameof(TraitGroupEffect));
        BaseValue = GetFloat(nameof(BaseValue));
        Desc = GetString(nameof(Desc));
        // Parsed once at load, from the comma-separated text read above, so TraitGroupEffect has
        // to be assigned first; readers then get typed values without splitting the text again.
        EffectList = MyToolMgr.GetList<ExtraPlayerDataType>(TraitGroupEffect, ',');
    }
}
