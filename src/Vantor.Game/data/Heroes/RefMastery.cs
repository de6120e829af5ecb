/*
 * Reads the nodes of both mastery trees, each with its bonus, its cost, its highest level and its
 * place in the tree. ReadColumns copies the cells and then turns ParentIds into a list. The links
 * run from child to parent only, and the rule that opens a node is applied by the code that uses
 * them.
 */
namespace Vantor;

/// <summary>A node of a mastery tree, which opens once all its parents are at their highest level.</summary>
public sealed class RefMastery : RefRecord<int, RefMastery>
{
    public int Index { get; private set; }
    public MasteryType MasteryType { get; private set; }
    public ExtraPlayerDataType ExtraPlayerDataType { get; private set; }
    public float BaseValue { get; private set; }
    public float GrownValue { get; private set; }
    public int Cost { get; private set; }
    public int MaxLv { get; private set; }
    public int Step { get; private set; }
    public string ParentIds { get; private set; } = "";
    public string Name { get; private set; } = "";
    public string Desc { get; private set; } = "";
    public string IconStr { get; private set; } = "";
    public IReadOnlyList<int> parentIDList { get; private set; } = [];

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        MasteryType = GetEnum<MasteryType>(nameof(MasteryType));
        ExtraPlayerDataType = GetEnum<ExtraPlayerDataType>(nameof(ExtraPlayerDataType));
        BaseValue = GetFloat(nameof(BaseValue));
        GrownValue = GetFloat(nameof(GrownValue));
        Cost = GetInt(nameof(Cost));
        MaxLv = GetInt(nameof(MaxLv));
        Step = GetInt(nameof(Step));
        ParentIds = GetString(nameof(ParentIds));
        Name = GetString(nameof(Name));
        Desc = GetString(nameof(Desc));
        IconStr = GetString(nameof(IconStr));
        // ParentIds must be read first. The separator is a comma, so "3,4" makes nodes 3 and 4 the
        // parents, whereas the id lists of RefRole and RefDragonGirl use semicolons.
        parentIDList = MyToolMgr.GetList<int>(ParentIds, ',');
    }
}
