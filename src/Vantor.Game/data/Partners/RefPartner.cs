namespace Vantor;

/// <summary>A partner that fights beside the hero.</summary>
[MissName("RefPet")]
public sealed class RefPartner : RefRecord<int, RefPartner>
{
    public int Index { get; private set; }
    public string Name { get; private set; } = "";
    public int PetID { get; private set; }
    public int Rank { get; private set; }

    /// <summary>The colour word in the names of its attack effects.</summary>
    public string Color { get; private set; } = "";

    /// <summary>Attacks a second.</summary>
    public float ASP { get; private set; }

    public float OwnBase { get; private set; }
    public float OwnGrown { get; private set; }
    public float OwnMul { get; private set; }
    public float EquipBase { get; private set; }
    public float EquipGrown { get; private set; }
    public float EquipMul { get; private set; }
    public string Label { get; private set; } = "";
    public IReadOnlyList<string> LabelList { get; private set; } = [];

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        Name = GetString(nameof(Name));
        PetID = GetInt(nameof(PetID));
        Rank = GetInt(nameof(Rank));
        Color = GetString(nameof(Color));
        ASP = GetFloat(nameof(ASP));
        OwnBase = GetFloat(nameof(OwnBase));
        OwnGrown = GetFloat(nameof(OwnGrown));
        OwnMul = GetFloat(nameof(OwnMul));
        EquipBase = GetFloat(nameof(EquipBase));
        EquipGrown = GetFloat(nameof(EquipGrown));
        EquipMul = GetFloat(nameof(EquipMul));
        Label = GetString(nameof(Label));
        LabelList = MyToolMgr.GetStringList(Label, ',');
    }
}
