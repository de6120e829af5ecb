/*
 * Reads the heroes' passive bonuses, each with its kind, its value and the level that unlocks it.
 * ReadColumns only copies cells and builds no index by RoleID; RefRole keeps a list of passive
 * skill ids on its own side.
 */
namespace Vantor;

/// <summary>A bonus that a hero gives from some level on.</summary>
public sealed class RefRolePassiveSkill : RefRecord<int, RefRolePassiveSkill>
{
    public int Index { get; private set; }
    public int RoleID { get; private set; }
    public ExtraPlayerDataType ExtraPlayerDataType { get; private set; }
    public string IconStr { get; private set; } = "";
    public float BaseValue { get; private set; }
    public int UnlockLv { get; private set; }

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        RoleID = GetInt(nameof(RoleID));
        ExtraPlayerDataType = GetEnum<ExtraPlayerDataType>(nameof(ExtraPlayerDataType));
        IconStr = GetString(nameof(IconStr));
        BaseValue = GetFloat(nameof(BaseValue));
        UnlockLv = GetInt(nameof(UnlockLv));
    }
}
