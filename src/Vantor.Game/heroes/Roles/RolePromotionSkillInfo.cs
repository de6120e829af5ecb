namespace Vantor;

/// <summary>The bonus that unlocks with a hero's first star and grows with each further one.</summary>
public sealed class RolePromotionSkillInfo(RoleInfo hero)
    : BaseRoleSkillInfo(hero, RoleInfo.promotionSkillType, RoleInfo.promotionSkillEffect, unlockLv: 1, isStarLock: true)
{
    public override void CheckUnlock(bool isInit)
    {
        base.CheckUnlock(isInit);
        int stars = Math.Max(roleInfo.StarLv, 1);
        if (stars != unlockLv)
        {
            unlockLv = stars;
            value = RoleInfo.GetPromotionEffectValue(stars);
            Announce(isInit);
        }
    }
}
