namespace Vantor;

/// <summary>Holds every currency. There is no floor: a spender compares the amount with the price first.</summary>
public class CurrencyMgr : Singleton<CurrencyMgr>
{
    private readonly Dictionary<CurrencyType, CurrencyInfo> infoDic = [];

    public static string GetIconStr(CurrencyType type) => ItemMgr.GetItemIconStr(ItemType.Currency, (int)type);

    public void Init()
    {
        foreach (var type in Enum.GetValues<CurrencyType>())
        {
            infoDic.TryAdd(type, new CurrencyInfo(type));
        }
    }

    public CurrencyInfo? GetInfo(CurrencyType type) => infoDic.GetValueOrDefault(type);

    public double GetValue(CurrencyType type) => GetInfo(type)?.CurValue ?? 0;

    /// <summary>Earns, or with a negative value spends, and announces the change.</summary>
    public void AddCurrency(CurrencyType type, double value) => GetInfo(type)?.Add(value);

    public void ClearCurrency() => ClearFrom(CurrencyType.Coin);

    public void ResetEvents() => ClearFrom(CurrencyType.EventsCoin);

    /// <summary>Sets the mastery points to what the heroes have earned less what the trees have taken.</summary>
    public void CheckMasteryPoint()
    {
        infoDic[CurrencyType.MasteryPoint].CurValue = MasteryMgr.Instance.GetMasteryPoint(MasteryType.Common);
        infoDic[CurrencyType.EpicMasteryPoint].CurValue = MasteryMgr.Instance.GetMasteryPoint(MasteryType.Epic);
    }

    private void ClearFrom(CurrencyType first)
    {
        foreach (var info in infoDic.Values.Where(info => info.type >= first))
        {
            info.ClearCoin();
        }
    }
}
