/*
 * Holds one BlessInfo for each blessing type, and keeps the VIP level and its points in the local
 * save. Init must run before the blessings are asked for, since it fills the dictionary that the
 * other methods read. OnUpdate then drives every blessing's clock and passes on the automatic
 * mode, which starts a stopped one again. Changes are announced through Send, which is how the
 * open window learns of them.
 */
namespace Vantor;

/// <summary>The three blessings, and the VIP level that grows with every advertisement reward.</summary>
public sealed class BlessMgr : Singleton<BlessMgr>
{
    public const int maxVIPLv = 10;

    private const string AutoBlessKey = "AutoBless";
    private const string VIPLvKey = "VIPLv";
    private const string VIPExpKey = "VIPExp";
    private const float AttackPerVIPLv = 0.1f;
    private const float HealthPerVIPLv = 0.02f;
    private const int FirstVIPTarget = 10;
    private const int VIPTargetPerLv = 50;

    private readonly Dictionary<BlessType, BlessInfo> infoDic = [];

    public bool AutoBless => LocalSave.GetBool(AutoBlessKey, false);

    public int VIPLv => LocalSave.GetCount(VIPLvKey, max: maxVIPLv);

    public int VIPExp => LocalSave.GetCount(VIPExpKey);

    public void Init()
    {
        // A save without a level gets an explicit 0, so the starting level is reported once and
        // not at each start.
        if (!LocalSave.HasKey(VIPLvKey))
        {
            LocalSave.SetInt(VIPLvKey, 0);
            ReportVIPLevel();
        }

        foreach (var type in Enum.GetValues<BlessType>())
        {
            infoDic[type] = new BlessInfo(type);
        }
    }

    public void OnUpdate()
    {
        foreach (var info in infoDic.Values)
        {
            info.OnUpdate(AutoBless);
        }
    }

    /// <summary>
    /// Throws for a type that Init has not added.
    /// </summary>
    public BlessInfo GetInfo(BlessType type) => infoDic[type];

    /// <summary>Keeps all three blessings running for good.</summary>
    public void SetAutoBless()
    {
        // Nothing starts here: the next OnUpdate reads the flag and uses each blessing that is not
        // running.
        LocalSave.SetBool(AutoBlessKey, true);
        Send.SendMsg(SendType.AutoBless);
    }

    /// <summary>
    /// A blessing that is not running counts as 0. BlessInfo.GetBaseVaule alone would give its
    /// effect even when it is stopped.
    /// </summary>
    public float GetBlessValue(BlessType type) => GetInfo(type) is { InUse: true } info ? info.GetBaseVaule() : 0;

    /// <summary>
    /// True while at least one blessing is stopped; canFree tells whether one of the stopped ones
    /// still has its free first use.
    /// </summary>
    public bool CanUse(out bool canFree)
    {
        canFree = infoDic.Values.Any(info => !info.InUse && info.CanFree);
        return infoDic.Values.Any(info => !info.InUse);
    }

    /// <summary>
    /// The bonus is a fraction to add: VIP level 3 gives 0.3 for attack and 0.06 for health, and
    /// other stats get 0.
    /// </summary>
    public float GetVIPDataMul(BasePlayerDataType dataType) => dataType switch
    {
        BasePlayerDataType.ATK => AttackPerVIPLv * VIPLv,
        BasePlayerDataType.HP => HealthPerVIPLv * VIPLv,
        _ => 0,
    };

    /// <summary>
    /// The points needed for the next level: 10 at level 0, 50 at level 1, 100 at level 2. Level 0
    /// has its own case because the product would be 0.
    /// </summary>
    public int GetVIPTargetExp() => VIPLv == 0 ? FirstVIPTarget : VIPTargetPerLv * VIPLv;

    public void AddVIPExp(int value)
    {
        if (VIPLv >= maxVIPLv)
        {
            return;
        }

        LocalSave.SetInt(VIPExpKey, VIPExp + value);
        if (VIPExp >= GetVIPTargetExp())
        {
            // The points are taken off before the level rises, because the target depends on the
            // level. With 48 points at level 1, adding 5 makes 53; 50 are taken, 3 remain, and the
            // level becomes 2.
            LocalSave.SetInt(VIPExpKey, VIPExp - GetVIPTargetExp());
            LocalSave.SetInt(VIPLvKey, VIPLv + 1);
            Send.SendMsg(SendType.VIPLvChange);
            Send.SendMsg(SendType.CheckFightPower);
            ReportVIPLevel();
        }

        // Sent last and also after a level-up, so a listener to this message alone sees the new
        // level and the new points together.
        Send.SendMsg(SendType.VIPExpChange);
    }

    private void ReportVIPLevel() => QZSDKMgr.Instance.TrackEvent("BlessVIP", VIPLv);
}
