/*
 * Passes normal hits to the side they are aimed at and pays the income for a kill. Partner hits
 * get their critical roll first and then take the same path as others, through
 * TryHurtFighterByAtk, which drops a hit unless the fight is on and the opposing side still
 * stands.
 */
namespace Vantor_Fight;

// Where normal hits go, and what a kill pays.
public sealed partial class FightCtrl
{
    private const int BossCoinIcons = 6;

    /// <summary>
    /// The type names the side that is hit, not the one that strikes. Only hits on enemies get the
    /// boss factor.
    /// </summary>
    public void TryHurtFighterByAtk(FighterType type, BaseFighterView target, double damage, bool isCrit)
    {
        if (state != FightState.Fight)
        {
            return;
        }

        if (type == FighterType.Enemy && Hero.IsAlive)
        {
            enemyCtrlView.TryHurtByAtk(target, damage * BossStageFactor(), isCrit);
        }
        else if (type == FighterType.Player && enemyCtrlView.AnyAlive)
        {
            playerCtrlView.TryHurtByAtk(target, damage);
        }
    }

    public void PartnerAttack(PartnerInfo partner, BaseFighterView target, double damage)
    {
        // Rolled first, because the damage goes in by reference and may come back changed.
        var isCrit = Hero.GetCrit(ref damage);
        TryHurtFighterByAtk(target.type, target, damage, isCrit);
        Send.SendMsg(SendType.ConditionTriggerMsg, SkillConditionType.PartnerHit, partner.refPartner.LabelList);
    }

    public void CollectLevelIncome(Vector3 uiPos)
    {
        var amount =
            FightMgr.Instance.GetCurLevelIncome() * FightMgr.CurPlayerInfo.GetExtraDataValue(ExtraPlayerDataType.CoinGain);

        // An enemy that falls while the mode is being changed belongs to neither mode.
        if (amount <= 0 || curFightInfo?.type != FightMgr.curFightType)
        {
            return;
        }

        var currency = FightMgr.InEvents() ? CurrencyType.EventsCoin : CurrencyType.Coin;
        CurrencyMgr.Instance.AddCurrency(currency, amount);
        // The icons are only for show: the full amount has already been added, however many of
        // them fly.
        var icons = curFightInfo.IsBossStage ? BossCoinIcons : ToolMgr.Instance.RangeWithMax(2, 3);
        Send.SendMsg(SendType.FightFlyItem, ItemType.Currency, (int)currency, amount, icons, uiPos);
    }

    private double BossStageFactor()
    {
        if (curFightInfo is not { IsBossStage: true })
        {
            return 1;
        }

        // The screen the player is on, not the type of the fight, decides whose boss bonus
        // applies.
        return GameStateMgr.Instance.curState == GameState.Events
            ? EventsPlayerMgr.Instance.GetExtraDataValue(ExtraPlayerDataType.Boss_Dmg)
            : PlayerMgr.Instance.GetExtraDataValue(ExtraPlayerDataType.Boss_Dmg);
    }
}
