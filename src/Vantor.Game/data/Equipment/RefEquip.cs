namespace Vantor;

/// <summary>The columns that weapons and armours share.</summary>
public abstract class RefEquip : RefBase
{
    public int Index { get; private set; }
    public string Name { get; private set; } = "";

    /// <summary>The tier within the rank, from 1.</summary>
    public int EquipID { get; private set; }

    public int Rank { get; private set; }
    public float OwnBase { get; private set; }
    public float OwnGrown { get; private set; }

    /// <summary>The owned effect's decay for each level.</summary>
    public float OwnMul { get; private set; }

    public float EquipBase { get; private set; }
    public float EquipGrown { get; private set; }

    /// <summary>The equipped effect's decay for each level.</summary>
    public float EquipMul { get; private set; }

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        Name = GetString(nameof(Name));
        EquipID = GetInt(nameof(EquipID));
        Rank = GetInt(nameof(Rank));
        OwnBase = GetFloat(nameof(OwnBase));
        OwnGrown = GetFloat(nameof(OwnGrown));
        OwnMul = GetFloat(nameof(OwnMul));
        EquipBase = GetFloat(nameof(EquipBase));
        EquipGrown = GetFloat(nameof(EquipGrown));
        EquipMul = GetFloat(nameof(EquipMul));
    }
}
