/*
 * Lets a simulated player go through the whole guide from an empty save, visit by visit, and
 * records which steps ran and whether each had an effect. Watch is called as the game steps, asks
 * RunningStep which step is active and follows its number from Progress. When the step changes,
 * the old one is added to passed, and that list must finally match both enums in order.
 */
using Vantor.Playtest.Play;

namespace Vantor.Tests.Tutorial;

/// <summary>The guides grant nothing, so only real play on the shipped tables shows that every step can be paid for.</summary>
public sealed class FirstHoursTests
{
    private const int MostVisits = 20;

    private static readonly TimeSpan VisitLength = TimeSpan.FromMinutes(15);

    private static PlayerInfo Hero => PlayerMgr.Instance.playerInfo;

    [Fact]
    public void A_new_player_is_led_through_every_step_and_each_does_what_it_is_for()
    {
        using var game = TestGame.Start(Saves.Empty);
        game.FrameTime = 1 / 20f;
        var passed = new List<(Enum Step, bool Worked)>();
        // The active step, its number when it began, and the highest number seen since.
        var (running, before, most) = (default(Enum), 0d, 0d);
        game.Stepped += Watch;

        for (var visit = 0; visit < MostVisits && !IsThrough(); visit++)
        {
            var player = new Player(game);
            player.Play(VisitLength, until: IsThrough);
            // Gives a step that is still running up to another visit's length to finish; a restart
            // in its middle could make it run twice and break the exact sequence checked below.
            player.Play(VisitLength, until: () => RunningStep(running) is null);
            game.Restart(after: TimeSpan.FromHours(6));
        }

        var steps = Enum.GetValues<TutorialType>().Cast<Enum>().Concat(Enum.GetValues<EventsTutorialType>().Cast<Enum>());
        // Compares order, completeness and effect at once: a step that is skipped, repeated, out
        // of turn or without effect makes the lists differ.
        Assert.Equal(steps.Select(step => (step, true)), passed);
        Assert.All(Enum.GetValues<TutorialType>(), step => Assert.True(TutorialMgr.Instance.GetInfo(step)!.IsComplete));

        bool IsThrough() => passed is [.., (EventsTutorialType.Feed, _)];

        void Watch()
        {
            var now = RunningStep(running);
            // The highest number is kept rather than the last, because some fall again: learn
            // points get spent, and a dungeon goes 0, 1, 0 as it is entered and left.
            most = running is null ? 0 : Math.Max(most, Progress(running));
            if (!Equals(now, running))
            {
                if (running is not null)
                {
                    // With an attack level of 1 at the start and 2 as the highest, the step
                    // worked; a number that never rose records false.
                    passed.Add((running, most > before));
                }

                (running, before, most) = (now, now is null ? 0 : Progress(now), 0);
            }
        }
    }

    /// <summary>The feeding step counts itself done before the egg has hatched, and goes on.</summary>
    private static Enum? RunningStep(Enum? last) => EventsTutorialMgr.Instance switch
    {
        { IsGuiding: false } => TutorialMgr.Instance.RunningStep?.type,
        { tutorialType: > EventsTutorialType.Feed } => last,
        var events => events.tutorialType,
    };

    /// <summary>A number that must rise while the step runs.</summary>
    private static double Progress(Enum step) => step switch
    {
        TutorialType.Welcome or EventsTutorialType.Welcome => DialogWindow.Instance.TakesPress ? 1 : 0,
        TutorialType.UpgradePlayerData => Hero.dataDic[BasePlayerDataType.ATK].Lv,
        TutorialType.SummonEquip => Pulls(ShopSummonType.Equip),
        TutorialType.EquipWeapon => Hero.equipDic[ItemType.Weapon].ItemSID,
        TutorialType.SummonSkill => Pulls(ShopSummonType.Skill),
        TutorialType.EquipSkill => Hero.skillList[0].ItemSID,
        TutorialType.SummonPartner => Pulls(ShopSummonType.Partner),
        TutorialType.EquipPartner => Hero.partnerList[0].ItemSID,
        TutorialType.DungeonBoss => Entered(FightType.BossRush),
        TutorialType.DungeonCoin => Entered(FightType.GoldRush),
        TutorialType.Mine => MineMgr.Instance.GetValue(MineItemType.OreCube),
        TutorialType.MineResearch => ResearchMgr.Instance.GetGroup(ResearchType.Normal).researchingInfo is null ? 0 : 1,
        TutorialType.DungeonRuinsAdventure => Entered(FightType.RuinsAdventure),
        TutorialType.FindRelic => RelicMgr.Instance.SummonCount,
        TutorialType.DungeonTreasureTrial => Entered(FightType.TreasureTrial),
        TutorialType.ChangeTrait => TraitMgr.Instance.ChangeTraitCount,
        EventsTutorialType.Gacha => Held(CurrencyType.EventsLearnPoint),
        EventsTutorialType.Learn => EventsMgr.Instance.learnGroup.LearnLv,
        _ => EventsMgr.Instance.CurrentGirl!.Step,
    };

    private static int Entered(FightType dungeon) => FightMgr.curFightType == dungeon ? 1 : 0;

    private static int Pulls(ShopSummonType type)
    {
        var banner = ShopMgr.Instance.GetSummonInfo(type)!;
        // Exp covers only the current level, so the targets of the levels already passed are
        // added; otherwise a level-up would look like a loss. At level 3 with Exp 4 and targets of
        // 10 and 20 the result is 34; at level 1 the range is empty and adds 0.
        return banner.Exp + Enumerable.Range(1, banner.Lv - 1).Sum(banner.GetTargetExp);
    }
}
