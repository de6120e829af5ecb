namespace Vantor;

/// <summary>The saved count of one tool, or of ore.</summary>
public sealed class MineItemInfo
{
    public readonly MineItemType type;

    private double m_curValue;

    public MineItemInfo(MineItemType type)
    {
        this.type = type;
        m_curValue = LocalSave.GetDouble(GetSaveKey(), GetDefaultValue());
    }

    public double CurValue
    {
        get => m_curValue;
        private set => LocalSave.SetDouble(GetSaveKey(), m_curValue = Math.Round(value));
    }

    /// <summary>Adds to the count, or with a negative value spends; the caller tests that there is enough.</summary>
    public void Add(double value)
    {
        CurValue += value;
        if (type == MineItemType.Pickaxe)
        {
            MineMgr.Instance.KeepRecovering(CurValue < MineMgr.MaxPickaxe());
        }

        Send.SendMsg(SendType.MineItemChange);
    }

    private string GetSaveKey() => type.ToString();

    private double GetDefaultValue() => type switch
    {
        MineItemType.Pickaxe => 100,
        MineItemType.Drill => 1,
        MineItemType.Bomb => 3,
        _ => 0,
    };
}
