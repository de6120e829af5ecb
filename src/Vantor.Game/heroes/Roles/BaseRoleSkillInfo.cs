namespace Vantor;

/// <summary>A bonus that a hero grants from a certain level or star on.</summary>
public abstract class BaseRoleSkillInfo(RoleInfo roleInfo, ExtraPlayerDataType type, float value, int unlockLv, bool isStarLock)
{
    public RoleInfo roleInfo { get; } = roleInfo;

    public ExtraPlayerDataType type { get; } = type;

    public float value { get; protected set; } = value;

    public int unlockLv { get; protected set; } = unlockLv;

    /// <summary>Whether <see cref="unlockLv"/> counts stars instead of levels.</summary>
    public bool isStarLock { get; } = isStarLock;

    public bool IsUnlock { get; private set; }

    public float BonusOf(ExtraPlayerDataType kind) => IsUnlock && kind == type ? value : 0;

    /// <summary>Follows the hero's progress and, unless <paramref name="isInit"/>, announces a change.</summary>
    public virtual void CheckUnlock(bool isInit)
    {
        bool reached = (isStarLock ? roleInfo.StarLv : roleInfo.Lv) >= unlockLv;
        if (reached != IsUnlock)
        {
            IsUnlock = reached;
            Announce(isInit);
        }
    }

    public virtual string GetIconStr() => "P_Atk";

    protected void Announce(bool isInit)
    {
        if (!isInit)
        {
            Send.SendMsg(SendType.RolePassiveSkillUnlock, this);
        }
    }
}
