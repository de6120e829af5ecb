using static Vantor.Playtest.FightMoves;

namespace Vantor.Tests.Combat;

/// <summary>Sets a fight up so that only what a test is about happens in it.</summary>
internal static class Sparring
{
    /// <summary>A level whose three enemies outlast anything that a new hero can do.</summary>
    private const int ToughStage = 220103013;

    /// <summary>
    /// A fight against three tough enemies in which nobody attacks and no skill casts itself, at the given game speed.
    /// </summary>
    public static TestGame Start(int speed = 1)
    {
        var game = TestGame.Start(Saves.AfterTutorial.With("Mission_LEVEL", ToughStage).With("Auto_Skill", 0));
        game.UntilFight();
        game.HoldFire();
        SpeedUpCtrl.Instance.SetSpeed(speed);
        return game;
    }

    /// <summary>Keeps every fighter from attacking until the next stage.</summary>
    public static void HoldFire(this TestGame game)
    {
        foreach (var fighter in Enemies.enemyViews.Append<BaseFighterView>(Hero))
        {
            fighter.ChangeState(FighterState.Idle);
        }
    }

    /// <summary>Gives the campaign's player another hero, which fights the stage again.</summary>
    public static void ChangeHero()
    {
        var hero = PlayerMgr.Instance.playerInfo.roleData;
        hero.Equip(hero.ItemSID == 10002 ? 10001 : 10002);
    }

    public static double DamageDealt => Enemies.enemyViews.Sum(enemy => enemy.maxHP - enemy.curHP);

    public static RefSkillEffect Effect(int group) => RefSkillEffect.GetSkiilLvRef(group, 1)!;

    public static SkillProxy EquipSkill(int id)
    {
        var skill = SkillMgr.Instance.skillGroup.GetInfo<SkillInfo>(id)!;
        skill.AddPieces(1, false);
        SkillMgr.Instance.EquipSkill(skill, true);
        Send.SendMsg(SendType.ResetPlayerSkillCD);
        return FightCtrl.Instance.playerCtrlView.skillProxyCtrl.proxyList.Single(slot => slot.itemSID == id);
    }

    public static PartnerInfo EquipPartner(int id, bool equip = true)
    {
        var partner = PartnerMgr.Instance.petGroup.GetInfo<PartnerInfo>(id)!;
        partner.AddPieces(1, false);
        PartnerMgr.Instance.EquipPartner(partner, equip);
        return partner;
    }

    public static void EquipRelic(this TestGame game, int id)
    {
        var relic = RelicMgr.Instance.GetGroup(RefRelic.GetRef(id)!.RelicType)!.GetInfo<RelicInfo>(id)!;
        relic.Lv = 1;
        RelicMgr.Instance.EquipRelic(relic, true);
        game.Step(2);
    }

    public static bool HasBuff(int group) => BuffCtrl.Instance.GetInUseBuff(group) != null;

    /// <summary>Plays until a condition holds and gives the seconds that took.</summary>
    public static float Time(this TestGame game, Func<bool> condition)
    {
        var start = Clock.Time;
        game.RunUntil(condition);
        return (float)(Clock.Time - start);
    }
}
