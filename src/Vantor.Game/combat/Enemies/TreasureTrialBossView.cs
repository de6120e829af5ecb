/*
 * Carries the damage left over from an emptied health bar into the next difficulty, and delays the
 * boss's first strike.
 */
namespace Vantor_Fight;

/// <summary>The trial's boss. Below the highest difficulty an emptied health bar only makes it a difficulty stronger.</summary>
public sealed class TreasureTrialBossView : DungeonBossView
{
    private const float OpeningPause = 5;

    private FightTreasureTrialInfo treasureTrailInfo => (FightTreasureTrialInfo)info.typeInfo;

    public override void StartFight()
    {
        base.StartFight();
        HoldBack(OpeningPause);
    }

    public override void TryHurt(double damage, bool isCrit)
    {
        treasureTrailInfo.curDamage += damage;
        var left = damage;
        // With 100 health left and next bars of 120 and 200, a hit of 250 climbs twice and leaves
        // 170.
        while (left >= curHP && !treasureTrailInfo.IsDifficultMax())
        {
            left -= curHP;
            treasureTrailInfo.Climb();
            // Must precede the view's own refresh, which computes maxHP from these numbers.
            info.RefreshData();
            RefreshData();
            curHP = maxHP;
        }

        curHP = Math.Max(0, curHP - left);
        ShowHit(damage, isCrit);
        if (!IsAlive)
        {
            RestartHurtCheck();
        }
    }
}
