namespace Vantor;

/// <summary>A level that is bought with coins and saved whenever it changes.</summary>
public class BaseInfoData(string defaultSaveKey, bool isEvents)
{
    protected const string LV_KEY = "Lv";

    protected readonly string DEFAULT_SAVE_KEY = SaveKeys.Prefix(defaultSaveKey, isEvents);
    protected readonly bool isEvents = isEvents;
    protected int defaultLv;

    /// <summary>The highest level, or 0 for no limit.</summary>
    public int maxLv = 25;

    private int m_lv;

    public int Lv
    {
        get => m_lv;
        set
        {
            m_lv = value;
            LocalSave.SetInt(GetSaveKey(LV_KEY), value);
        }
    }

    public virtual bool IsMax => maxLv > 0 && Lv >= maxLv;

    public virtual bool IsUnlock => Lv > 0;

    /// <summary>The currency that the levels cost.</summary>
    public CurrencyType Coin => isEvents ? CurrencyType.EventsCoin : CurrencyType.Coin;

    public virtual void InitData(int defaultLv)
    {
        this.defaultLv = defaultLv;
        m_lv = LocalSave.GetCount(GetSaveKey(LV_KEY), defaultLv, min: defaultLv);
    }

    public virtual string GetSaveKey(string key) => key;

    public virtual double GetUnlockCost() => 100;

    public virtual double GetUpgradeCost() => 200;

    public virtual double GetCost() => IsMax ? 0 : IsUnlock ? GetUpgradeCost() : GetUnlockCost();

    public virtual bool CanUnlock() => CurrencyMgr.Instance.GetValue(Coin) >= GetUnlockCost();

    public virtual bool CanUpgrade() => CurrencyMgr.Instance.GetValue(Coin) >= GetUpgradeCost();

    /// <summary>Pays and raises the level. The caller has checked the price and the limit.</summary>
    public virtual void Upgrade(bool isFree)
    {
        if (!isFree)
        {
            CurrencyMgr.Instance.AddCurrency(Coin, -GetCost());
        }

        Lv++;
    }

    public virtual void Reset() => Lv = defaultLv;
}
