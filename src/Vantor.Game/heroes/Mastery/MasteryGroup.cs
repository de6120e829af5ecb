namespace Vantor;

/// <summary>One mastery tree: its nodes, step by step, and their reset.</summary>
public sealed class MasteryGroup : ExtraBonusGroup
{
    /// <summary>The root step, which a reset leaves alone.</summary>
    private const int baseStepID = 1;

    public readonly MasteryType masteryType;
    public readonly Dictionary<int, List<int>> stepIDDic = [];

    public MasteryGroup(MasteryType masteryType)
    {
        this.masteryType = masteryType;
        InitList();
    }

    public IEnumerable<MasteryInfo> Nodes => infoList.Cast<MasteryInfo>();

    public CurrencyType PointType => masteryType == MasteryType.Epic ? CurrencyType.EpicMasteryPoint : CurrencyType.MasteryPoint;

    public double HeldPoints => CurrencyMgr.Instance.GetValue(PointType);

    public int totalLv => infoList.Sum(node => node.Lv);

    /// <summary>The diamonds that a reset costs.</summary>
    public static int GetResetCost() => 10;

    public override void InitList()
    {
        infoList.AddRange(RefMastery.cacheMap.Values
            .Where(row => row.MasteryType == masteryType)
            .Select(row => new MasteryInfo(this, row)));
        foreach (var step in Nodes.GroupBy(node => node.refMastery.Step, node => node.Index))
        {
            stepIDDic[step.Key] = [.. step];
        }
    }

    public List<MasteryInfo> GetStepList(int step) => [.. Nodes.Where(node => node.refMastery.Step == step)];

    /// <summary>The epic tree opens with its first point.</summary>
    public bool IsLock() => masteryType == MasteryType.Epic && HeldPoints <= 0 && totalLv <= 0;

    public bool HasCanUpgradeMastery() => CheckCanUpgrade();

    public bool HasCanResetMastery() => GetStepList(baseStepID + 1).Exists(node => node.Lv > 0);

    public bool CanReset() => CurrencyMgr.Instance.GetValue(CurrencyType.Diamond) >= GetResetCost() && HasCanResetMastery();

    /// <summary>Pays for the reset and refunds every node above the root step.</summary>
    public void Reset()
    {
        CurrencyMgr.Instance.AddCurrency(CurrencyType.Diamond, -GetResetCost());
        foreach (var node in Nodes.Where(node => node.refMastery.Step != baseStepID))
        {
            node.Reset();
        }

        Send.SendMsg(SendType.ItemUpgrade);
    }

    public double GetUsePoint() => Nodes.Sum(node => node.SpentPoints);
}
