namespace Vantor;

/// <summary>The roster of heroes: who is owned, who fights, and what their skills and levels add to the player.</summary>
public sealed class RoleMgr : Singleton<RoleMgr>
{
    public const int defaultRoleID = 10001;

    /// <summary>How far each star raises a hero's level cap.</summary>
    public const int PromotionAddLv = 20;

    /// <summary>The EXP crystals that one feed costs.</summary>
    public const int costGem = 1;

    public const int perCrystalExp = 50;

    /// <summary>Levels up to this one earn common mastery points, later ones epic points.</summary>
    public const int LastCommonMasteryLv = 100;

    private const string HAS_NEW_ROLE_KEY = "HasNewRole";

    public readonly List<RoleInfo> infoList = [];

    private bool m_hasNewRole;

    /// <summary>Whether a hero has joined since the player last looked at the roster.</summary>
    public bool HaseNewRole
    {
        get => m_hasNewRole;
        set
        {
            m_hasNewRole = value;
            LocalSave.SetBool(HAS_NEW_ROLE_KEY, value);
        }
    }

    /// <summary>The hero who fights in the main game.</summary>
    public RoleInfo? Selected => GetInfo(PlayerMgr.Instance.playerInfo.GetRoleIndex());

    public void Init()
    {
        m_hasNewRole = LocalSave.GetBool(HAS_NEW_ROLE_KEY, false);
        infoList.AddRange(RefRole.cacheMap.Values
            .Where(row => row.getWayData.type != RoleGetWayType.DragonGirl)
            .Select(row => new RoleInfo(row, isEvents: false)));
    }

    public RoleInfo? GetInfo(int index)
    {
        foreach (var hero in infoList)
        {
            if (hero.Index == index)
            {
                return hero;
            }
        }

        return null;
    }

    public void EquipRole(RoleInfo info, bool equip)
    {
        if (equip)
        {
            Selected?.Equip(false);
        }

        info.Equip(equip);
        PlayerMgr.Instance.playerInfo.roleData.Equip(equip ? info.Index : 0);
    }

    /// <summary>Gives the experience of one crystal, which the caller has paid.</summary>
    public void AddExp(RoleInfo info) =>
        info.AddPieces((int)(PlayerMgr.Instance.GetExtraDataValue(ExtraPlayerDataType.EXP) * perCrystalExp), true);

    public double GetGlobalEffect(ExtraPlayerDataType type)
    {
        double total = 0;
        foreach (var hero in infoList)
        {
            total += hero.GetExtraEffect(type);
        }

        return total;
    }

    public int GetUnlockRoleCount() => infoList.Count(hero => hero.IsUnlock);

    public List<RoleInfo> GetGetWayRoleList(RoleGetWayType type, int wayID, bool includeUnlock) =>
        infoList.FindAll(hero =>
            hero.refRole.getWayData.type == type && hero.refRole.getWayData.wayID == wayID && (includeUnlock || !hero.IsUnlock));

    /// <summary>All the points of a tree that hero levels have earned, spent or not.</summary>
    public double GetMasteryPoint(MasteryType type) => infoList.Where(hero => hero.IsUnlock).Sum(hero => type switch
    {
        MasteryType.Common => Math.Min(hero.Lv, LastCommonMasteryLv) - 1.0,
        MasteryType.Epic => Math.Max(hero.Lv - LastCommonMasteryLv, 0.0),
        _ => 0,
    });

    /// <summary>The points of a tree that every hero would have earned at the highest level.</summary>
    public int GetMostMasteryPoints(MasteryType type) => infoList.Count * type switch
    {
        MasteryType.Common => LastCommonMasteryLv - 1,
        MasteryType.Epic => RoleInfo.maxStarLv * PromotionAddLv,
        _ => 0,
    };

    public void UnlockAllRole() => infoList.ForEach(hero => hero.Unlock());
}
