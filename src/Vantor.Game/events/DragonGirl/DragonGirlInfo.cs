namespace Vantor;

/// <summary>
/// A young dragon raised on dragon balls. Her one level ladder runs from locked (-1) through the egg (0) and one step
/// per hero form to one level per outfit.
/// </summary>
public sealed class DragonGirlInfo
{
    public const int PER_FEED_COST = 1;
    public const int PER_FEED_EXP = 10;

    private const string LV_KEY = "LV";
    private const string EXP_KEY = "EXP";
    private const string CLOTH_ID_KEY = "CLOTH_ID";
    private const string NEW_CLOTH_ID_KEY = "NEW_CLOTH_ID";
    private const int LockedLv = -1;
    private const int NoCloth = -1;
    private const int EggTargetExp = 10;

    private readonly string lvKey;
    private readonly string expKey;
    private readonly string clothKey;
    private readonly string newClothKey;

    public DragonGirlInfo(RefDragonGirl refGirl)
    {
        this.refGirl = refGirl;
        lvKey = GetSaveKey(LV_KEY);
        expKey = GetSaveKey(EXP_KEY);
        clothKey = GetSaveKey(CLOTH_ID_KEY);
        newClothKey = GetSaveKey(NEW_CLOTH_ID_KEY);
        blessList = [.. refGirl.blessIDList.Select(RefDragonGirlBless.GetRef).OfType<RefDragonGirlBless>()];
    }

    public RefDragonGirl refGirl { get; }

    public List<RefDragonGirlBless> blessList { get; }

    public int Index => refGirl.Index;

    public int Lv
    {
        get => LocalSave.GetCount(lvKey, LockedLv, min: LockedLv, max: MaxLv);
        private set => LocalSave.SetInt(lvKey, value);
    }

    public int Exp
    {
        get => LocalSave.GetCount(expKey);
        private set
        {
            LocalSave.SetInt(expKey, value);
            Send.SendMsg(SendType.GirlExpChange);
        }
    }

    /// <summary>The outfit worn; 0 is her own look.</summary>
    public int ClothID
    {
        get => ReadCloth(clothKey, 0);
        private set => LocalSave.SetInt(clothKey, value);
    }

    /// <summary>The outfit that has been unlocked and not yet worn, or -1.</summary>
    public int NewClothID
    {
        get => ReadCloth(newClothKey, NoCloth);
        private set => LocalSave.SetInt(newClothKey, value);
    }

    public int baseMaxLv => refGirl.roleIDList.Count;

    public int MaxCloth => refGirl.clothIDList.Count;

    public int MaxLv => baseMaxLv + MaxCloth - 1;

    public bool IsMax => Lv >= MaxLv;

    public int Step => Math.Clamp(Lv, 0, baseMaxLv);

    public int ClothLv => Lv - baseMaxLv;

    public bool isUnlock => Lv >= 0;

    /// <summary>A dragon ball is at hand and she has a level left to gain.</summary>
    public bool CanGrow => CanFeed() && !IsMax;

    public int GetTargetExp() => (int)(EggTargetExp * MathF.Pow(2, Lv));

    public float GetExpPercent() => (float)Exp / GetTargetExp();

    public bool CanFeed() => CurrencyMgr.Instance.GetValue(CurrencyType.DragonBall) >= PER_FEED_COST;

    public void Unlock()
    {
        Lv = 0;
        Send.SendMsg(SendType.GirlUnlock);
    }

    public void Feed()
    {
        CurrencyMgr.Instance.AddCurrency(CurrencyType.DragonBall, -PER_FEED_COST);
        Exp += PER_FEED_EXP;
        if (Exp < GetTargetExp())
        {
            return;
        }

        Exp -= GetTargetExp();
        Lv++;
        if (ClothLv >= 1 && ClothLv < MaxCloth)
        {
            NewClothID = refGirl.clothIDList[ClothLv];
        }

        Send.SendMsg(SendType.GirlUpgrade);
    }

    public void SetCloth(int clothID)
    {
        ClothID = clothID;
        if (clothID == NewClothID)
        {
            NewClothID = NoCloth;
        }

        Send.SendMsg(SendType.GirlClothChange);
    }

    /// <summary>What her unlocked blessings add to a stat of the events player.</summary>
    public double GetEffect(ExtraPlayerDataType type)
    {
        double sum = 0;
        foreach (var bless in blessList)
        {
            if (bless.ExtraPlayerDataType == type && bless.UnlockLv <= Lv)
            {
                sum += bless.BaseValue;
            }
        }

        return sum;
    }

    /// <summary>The hero she is at her current step; null until she hatches.</summary>
    public RefRole? GetCurStepRole() => Step > 0 ? RefRole.GetRef(refGirl.roleIDList[Step - 1]) : null;

    /// <summary>The name, in the "DragonGirl" atlas, of her picture as a hero in the outfit she wears.</summary>
    public string GetSpriteName(int roleID) => ClothID > 0 ? $"{Index}/{roleID}_cloth_{ClothID}" : $"{Index}/{roleID}";

    private int ReadCloth(string key, int fallback) =>
        LocalSave.GetInt(key, fallback) is var id && refGirl.clothIDList.Contains(id) ? id : fallback;

    private string GetSaveKey(string key) => $"GIRL_{Index}_{key}";
}
