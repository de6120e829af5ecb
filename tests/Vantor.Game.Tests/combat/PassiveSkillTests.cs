/*
 * Each test equips a relic or partners, or unlocks the hero's skill, and then causes the events
 * that should set it off, by sending messages or by taking health through Hurt. The result is read
 * as damage done to the enemies or as a buff in use. Sparring's Start leaves the fighters idle and
 * automatic casting off, so damage can be put down to the skill under test. Time passes only when
 * the game is run, which is why the seconds inside the helpers count towards the waits being
 * tested.
 */
using static Vantor.Tests.Combat.Sparring;
using static Vantor.Playtest.FightMoves;

namespace Vantor.Tests.Combat;

/// <summary>The shipped behaviour trees, each run by its relic or hero.</summary>
public sealed class PassiveSkillTests
{
    /// <summary>
    /// The last number is the event at which the relic first strikes, and 0 means that ten events
    /// brought no strike. Relic 5031 answers the use of skill 3021 at once, but not that of 3011.
    /// </summary>
    [Theory]
    [InlineData(5021, SkillConditionType.FightStart, null, 1)]
    [InlineData(5023, SkillConditionType.SkillKill, 3011, 1)]
    [InlineData(5023, SkillConditionType.SkillKill, 5023, 0)]
    [InlineData(5031, SkillConditionType.UseSkill, 3021, 1)]
    [InlineData(5031, SkillConditionType.UseSkill, 3011, 0)]
    [InlineData(5052, SkillConditionType.PartnerHit, new[] { "Storm", "Winged" }, 8)]
    [InlineData(5052, SkillConditionType.PartnerHit, new[] { "Storm", "Beast" }, 0)]
    [InlineData(5062, SkillConditionType.PlayerHurt, null, 3)]
    public void A_relic_strikes_after_so_many_of_its_own_events(int relic, SkillConditionType kind, object? value, int needed)
    {
        using var game = Start();
        game.EquipRelic(relic);

        // The search is lazy, so each event is sent only when its number is tried, and sending
        // stops at the first strike. With 5062 the first two events leave the damage at 0 and the
        // third ends the search with 3; if none strikes, the default of int gives 0.
        var struckAt = Enumerable.Range(1, 10).FirstOrDefault(_ =>
        {
            Send.SendMsg(SendType.ConditionTriggerMsg, value == null ? [kind] : [kind, value]);
            // The strike needs this time to land before the damage is read, or it would be
            // credited to the next event.
            game.Run(0.7f);
            return DamageDealt > 0;
        });

        Assert.Equal(needed, struckAt);
    }

    [Fact]
    public void A_lasting_relic_holds_until_another_takes_its_place()
    {
        using var game = Start();
        game.EquipRelic(5011);
        FightCtrl.Instance.playerCtrlView.ResetFight();
        Assert.True(HasBuff(5011));

        game.EquipRelic(5013);

        Assert.False(HasBuff(5011));
    }

    [Fact]
    public void A_reused_tree_runs_its_new_relic_and_nothing_of_the_old_one()
    {
        using var game = Start();
        game.EquipRelic(5011);
        game.EquipRelic(5013);
        game.EquipRelic(5021);
        Send.SendMsg(SendType.ConditionTriggerMsg, SkillConditionType.FightStart);
        game.Run(1);

        // Three relics were equipped but two trees exist, which proves that a tree was reused;
        // without that the checks below would say nothing about leftovers.
        Assert.Equal(2, SkillBehaviorCtrl.Instance.Node.FindAllInChildren<Engine.BehaviorTrees.BehaviorTree>(true).Count());
        Assert.True(DamageDealt > 0);
        Assert.False(HasBuff(5011));
    }

    [Fact]
    public void A_relic_for_low_health_holds_until_a_hit_finds_the_hero_recovered()
    {
        using var game = Start();
        game.EquipRelic(5042);
        Hurt(game, 0.6f);
        Assert.True(HasBuff(5042));

        Hero.Heal();
        // Healing alone is not expected to end the buff: the small hit makes the relic look at the
        // hero's health again.
        Hurt(game, 0.1f);

        Assert.False(HasBuff(5042));
    }

    [Fact]
    public void A_last_stand_comes_once_between_two_resets()
    {
        using var game = Start();
        game.EquipRelic(5043);
        Hurt(game, 0.9f);
        // The first buff has to run out here, or the check after the second blow would find it
        // still in use.
        game.RunUntil(() => !HasBuff(5043));
        Hero.Heal();
        Hurt(game, 0.9f);
        Assert.False(HasBuff(5043));

        FightCtrl.Instance.playerCtrlView.ResetFight();
        game.Step();
        Hurt(game, 0.9f);

        Assert.True(HasBuff(5043));
    }

    [Fact]
    public void Hits_during_a_relics_rest_do_not_set_it_off_afterwards()
    {
        using var game = Start();
        game.EquipRelic(5022);
        Hurt(game, 0.01f);
        var oneCast = DamageDealt;
        // This hit falls within the cool-down begun by the first. Running past the end of the
        // cool-down then shows whether it was stored up, and the third hit proves that the relic
        // can still cast, giving twice the damage of one cast.
        Hurt(game, 0.01f);
        game.Run(Effect(5022).CoolDown + 1);
        Assert.Equal(oneCast, DamageDealt);

        Hurt(game, 0.01f);

        Assert.Equal(2 * oneCast, DamageDealt, 0.01);
    }

    [Fact]
    public void A_hit_starts_the_wait_for_a_quiet_moment_over()
    {
        using var game = Start();
        game.EquipRelic(5071);
        // The hits come a second apart, because Hurt runs the game that long. No strike during
        // them and one within 1.5 seconds afterwards place the quiet wait between 1 and 2.5
        // seconds after the last hit.
        for (var i = 0; i < 4; i++)
        {
            Hurt(game, 0.01f);
        }

        Assert.Equal(0, DamageDealt);
        game.RunUntil(() => DamageDealt > 0, 1.5f);
    }

    [Fact]
    public void Partners_are_counted_again_when_the_party_or_the_player_changes()
    {
        using var game = Start();
        game.EquipRelic(5051);
        EquipPartner(4021);
        game.Step(2);
        Assert.False(HasBuff(5051));
        EquipPartner(4031);
        game.Step(2);
        Assert.True(HasBuff(5051));

        VantorLaunch.Instance.StartEvents(true);

        // No frame is run after the change of player, so the recount and the loss of the buff must
        // happen within StartEvents itself.
        Assert.Equal(0, SkillBehaviorCtrl.Instance.GetPartnerCount("Beast"));
        Assert.False(HasBuff(5051));
    }

    [Fact]
    public void A_unique_skill_is_cast_when_its_cool_down_has_been_spent_fighting()
    {
        using var game = Start();
        var hero = RoleMgr.Instance.Selected!;
        hero.Lv = hero.refRole.UniqueSkillUnlockLv;
        Send.SendMsg(SendType.RoleUniqueSkillUnlock);

        // The first cast waits for a full cool-down after the unlocking, and the extra 0.4 seconds
        // are for the cast to reach an enemy.
        Assert.Equal(Effect(hero.refRole.UniqueSkill).CoolDown + 0.4f, game.Time(() => DamageDealt > 0), 0.1f);
    }

    private static void Hurt(TestGame game, float share)
    {
        FightCtrl.Instance.playerCtrlView.ReduceHP(share);
        game.Run(1);
    }
}
