/*
 * Skills are started here by a tap, by a direct call or by spawning an effect row, and their
 * results are read from the enemies' lost health, the hero's figures and the buffs in use.
 * Expected values are computed from the same rows that the game reads, so the tests check the
 * arithmetic rather than fixed balance numbers. Most fights begin with Sparring's Start, where the
 * enemies survive and nobody attacks unasked. Order matters within a test, because damage and
 * buffs add up in one running fight.
 */
using static Vantor.Tests.Combat.Sparring;
using static Vantor.Playtest.FightMoves;

namespace Vantor.Tests.Combat;

public sealed class SkillTests
{
    private const int Fireball = 3011;
    private const int BattleCry = 3013;
    private const int StoneSkin = 3033;
    private const int Thunderclap = 3042;

    [Fact]
    public void Every_effect_deals_what_its_row_says_to_as_many_enemies_and_leaves_its_buffs()
    {
        using var game = Start();
        foreach (var effect in RefSkillEffect.cacheMap.Values.Where(row => row.Lv == 1 && row.Damage > 0))
        {
            var before = DamageDealt;
            // Passing 1 as the base makes the damage depend on the row alone, so buffs on the
            // hero's attack left by earlier rows do not disturb the sum.
            SkillCtrl.Instance.SpawnSkillView(effect, 1);
            game.Run(1.8f);

            // A row cannot hit more enemies than there are. Damage 2 dealt 3 times with a
            // TargetMax of 5 against three enemies gives 2 * 3 * 3 = 18.
            var targets = Math.Min(effect.TargetMax, Enemies.enemyViews.Count);
            Assert.Equal(effect.Damage * effect.DamageTimes * targets, DamageDealt - before, 0.01);
            Assert.All(effect.Buffs(), buff => Assert.True(HasBuff(buff.SkillGroupID)));
        }
    }

    [Fact]
    public void A_tapped_skill_is_active_then_cools_down_and_auto_cast_starts_it_again()
    {
        using var game = Start();
        var slot = EquipSkill(Fireball);
        game.Run(1);
        Assert.Equal(PlayerSkillState.Idle, slot.state);

        game.Tap<BattleWindow>("Root/SkillRoot/Skill_Icon_root/Skill_1");
        game.RunUntil(() => slot.state == PlayerSkillState.CoolDown);
        Assert.Equal(Hero.attack * Effect(Fireball).Damage, DamageDealt, 0.01);
        Assert.Equal(Effect(Fireball).CoolDown, game.Time(() => slot.state == PlayerSkillState.Idle), 0.05f);

        // Sparring's save starts with automatic casting off, so the slot has stayed idle until
        // this tap turns it on.
        game.Tap<BattleWindow>("Root/SkillRoot/Auto/Button");
        game.Run(0.4f);
        Assert.Equal(PlayerSkillState.InUse, slot.state);
    }

    [Fact]
    public void Buffs_of_different_groups_multiply_while_one_group_only_restarts()
    {
        using var game = Start();
        var attack = Hero.attack;
        var (cry, roar) = (Effect(BattleCry).Buffs().First(), Effect(3063).Buffs().First());

        BuffCtrl.Instance.AddBuff(cry, 1);
        BuffCtrl.Instance.AddBuff(roar, 2);
        // The second number is the duration in seconds. After 1.5 seconds the first cry would be
        // over had this call not restarted it, yet it must count only once: values of 0.5 and 0.2
        // give 1.5 * 1.2 = 1.8 times the attack. After 3.5 seconds both are over.
        BuffCtrl.Instance.AddBuff(cry, 3);
        game.Run(1.5f);
        Assert.Equal(attack * (1 + cry.EffectValue) * (1 + roar.EffectValue), Hero.attack, 0.001);

        game.Run(2);
        Assert.Equal(attack, Hero.attack);
    }

    [Fact]
    public void Buffs_dropped_before_the_boss_stop_acting()
    {
        using var game = TestGame.Start();
        game.GoToStage(4);
        var (attack, health) = (Hero.attack, Hero.maxHP);
        SkillCtrl.Instance.SpawnSkillView(Effect(BattleCry));
        SkillCtrl.Instance.SpawnSkillView(Effect(StoneSkin));
        game.RunUntil(() => Hero.maxHP > health);

        game.SlayAll();
        game.RunUntil(() => FightCtrl.Instance.state == FightState.Walk);

        // Current health is compared with the unbuffed maximum as well, so the hero may not keep
        // the health that came with the dropped buff.
        Assert.Equal((attack, health, health), (Hero.attack, Hero.maxHP, Hero.curHP));
    }

    [Fact]
    public void Stunned_enemies_attack_again_when_the_stun_is_over()
    {
        using var game = Start();
        BuffCtrl.Instance.AddBuff(Effect(Thunderclap).Buffs().Last(), 5);
        // Sparring left the enemies idle, so they must be set fighting again. The first damage may
        // then come no sooner than the five seconds of the stun and at most four seconds later.
        Enemies.StartFight();

        Assert.InRange(game.Time(() => Hero.curHP < Hero.maxHP), 5, 9);
    }

    [Fact]
    public void Exchanges_turn_spare_critical_chance_and_health_into_attack()
    {
        using var game = Start();
        var attack = Hero.attack;
        BuffCtrl.Instance.AddBuff(Effect(5012).Buffs().Last(), 0);
        Assert.Equal(attack, Hero.attack);

        BuffCtrl.Instance.AddBuff(Effect(5043).Buffs().Last(), 0);

        // A duration of 0 does not end the buff at once, since its exchange is in force here. The
        // first exchange added nothing because the hero had no critical chance to spare.
        Assert.Equal(attack + Hero.maxHP, Hero.attack);
    }

    [Fact]
    public void Buffs_shorten_and_reset_cool_downs_and_strengthen_one_skill()
    {
        using var game = Start();
        var slot = EquipSkill(Fireball);
        // The strengthening buff must be in use before the skill is cast, as the expected damage
        // includes its value.
        SkillCtrl.Instance.SpawnSkillView(Effect(5072));
        slot.UseSkill();
        game.RunUntil(() => slot.state == PlayerSkillState.CoolDown);
        Assert.Equal(Hero.attack * Effect(Fireball).Damage * (1 + Effect(5072).Buffs().First().EffectValue), DamageDealt, 0.01);

        SkillCtrl.Instance.SpawnSkillView(Effect(5013));
        // No frame runs between the spawn and this check, so the remaining time equals the buff's
        // value exactly, before any of it has ticked away.
        Assert.Equal(Effect(5013).Buffs().First().EffectValue, slot.curTime);
        SkillCtrl.Instance.SpawnSkillView(Effect(5032));
        Assert.Equal(PlayerSkillState.Idle, slot.state);
    }

    [Fact]
    public void A_buff_that_casts_an_owned_skill_of_a_rank_takes_that_skills_buffs_with_it()
    {
        using var game = Start();
        // The skill has to be owned before the buff can choose it, hence the piece added first.
        SkillMgr.Instance.skillGroup.GetInfo(StoneSkin)!.AddPieces(1, false);
        SkillCtrl.Instance.SpawnSkillView(Effect(5033));
        game.RunUntil(() => HasBuff(StoneSkin), 1);

        BuffCtrl.Instance.GetInUseBuff(5033)!.Recycle(totalRecycle: false);

        Assert.False(HasBuff(StoneSkin));
    }

    [Fact]
    public void Partners_cast_from_their_own_buffed_damage()
    {
        using var game = Start();
        var damage = EquipPartner(4011).GetEquipEffect(-1, false) + EquipPartner(4012).GetEquipEffect(-1, false);
        SkillCtrl.Instance.SpawnSkillView(Effect(5073));

        SkillCtrl.Instance.SpawnSkillView(Effect(5053));
        game.Run(1);

        // Effect 5053 only sets the partners off, and the damage comes from row 9053. Partner
        // damages of 10 and 20, a buff of 0.5 and a row damage of 2 would give 30 * 1.5 * 2 = 90.
        Assert.Equal(damage * (1 + Effect(5073).Buffs().First().EffectValue) * Effect(9053).Damage, DamageDealt, 0.01);
    }
}
