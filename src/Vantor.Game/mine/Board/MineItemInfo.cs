namespace Vantor;

/// <summary>The saved count of one tool, or of ore. It changes through <see cref="MineMgr.AddItem"/>.</summary>
public sealed class MineItemInfo(MineItemType type)
{
    private double m_curValue = LocalSave.GetDouble(type.ToString(), GetDefaultValue(type));

    public double CurValue
    {
        get => m_curValue;
        internal set => LocalSave.SetDouble(type.ToString(), m_curValue = Math.Round(value));
    }

    private static double GetDefaultValue(MineItemType type) => type switch
    {
        MineItemType.Pickaxe => 100,
        MineItemType.Drill => 1,
        MineItemType.Bomb => 3,
        _ => 0,
    };
}
