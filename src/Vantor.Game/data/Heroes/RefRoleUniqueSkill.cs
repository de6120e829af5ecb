namespace Vantor;

/// <summary>A hero's own skill. Its id is also its group in <see cref="RefSkillEffect"/>.</summary>
public sealed class RefRoleUniqueSkill : RefRecord<int, RefRoleUniqueSkill>
{
    public int Index { get; private set; }
    public string Name { get; private set; } = "";

    /// <summary>The behaviour tree that casts it; empty for the one that casts at every cool-down.</summary>
    public string BTName { get; private set; } = "";

    public string Desc { get; private set; } = "";

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        Name = GetString(nameof(Name));
        BTName = GetString(nameof(BTName));
        Desc = GetString(nameof(Desc));
    }
}
