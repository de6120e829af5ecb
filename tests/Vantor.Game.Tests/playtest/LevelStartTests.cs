/*
 * Starts games from Saves.AtLevel and checks that the campaign, the quests and the player's stats
 * agree with the chosen level. A level outside the campaign must be refused before any game
 * starts. The last test lets a Player loose at the event to see that the tickets of such a save
 * get spent.
 */
using Vantor.Playtest.Play;

namespace Vantor.Tests.Playtest;

public sealed class LevelStartTests
{
    [Theory]
    [InlineData(1, 220101011)]
    [InlineData(250, 220305101)]
    public void A_playtest_starts_at_the_first_stage_of_a_chosen_level(int level, int stage)
    {
        using var game = TestGame.Start(Saves.AtLevel(level));

        Assert.Equal(stage, FightMgr.Instance.Campaign.Level);
    }

    [Fact]
    public void The_quests_count_the_stages_behind_the_chosen_level_as_cleared_and_its_stats_as_bought()
    {
        using var game = TestGame.Start(Saves.AtLevel(20));
        var level = FightMgr.Instance.Campaign.Level;
        var chain = TaskMgr.Instance.GetGroup<TaskChainGroup>(TaskType.Main)!.refTaskList;
        // The stage that the campaign stands at counts as ahead, since it is not cleared yet.
        var (behind, ahead) = (chain.Where(IsStage).Where(quest => quest.Param < level), chain.Where(IsStage).Where(quest => quest.Param >= level));

        // Assert.All passes on an empty list, so this keeps the next check from proving nothing.
        Assert.NotEmpty(behind);
        Assert.All(behind, quest => Assert.Equal(quest.TargetCount, TaskMgr.GetGlobalValue(TaskTarget.Chapter, quest.Param)));
        Assert.All(ahead, quest => Assert.Equal(0, TaskMgr.GetGlobalValue(TaskTarget.Chapter, quest.Param)));

        // Quests on stats read a global value as well, which must equal the level held in the
        // player's own data.
        Assert.All(
            chain.Where(quest => quest.TaskTarget == TaskTarget.PlayerData),
            quest => Assert.Equal(Stat(quest).Lv, TaskMgr.GetGlobalValue(TaskTarget.PlayerData, quest.Param)));

        static bool IsStage(RefTask quest) => quest.TaskTarget == TaskTarget.Chapter;

        static PlayerData Stat(RefTask quest) => PlayerMgr.Instance.playerInfo.dataDic[(BasePlayerDataType)quest.Param];
    }

    /// <summary>
    /// 0 is the nearest number below the first level, and 100,000 lies beyond the last.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(100_000)]
    public void A_level_outside_the_campaign_is_refused_with_its_range(int level)
    {
        var refusal = Assert.Throws<PlaytestException>(() => Saves.AtLevel(level));

        Assert.Contains($"level {level} is not in the campaign, which has levels 1 to ", refusal.Message);
    }

    [Fact]
    public void A_game_started_at_a_level_spends_its_purse_of_event_tickets_in_one_stay_at_the_event()
    {
        using var game = TestGame.Start(Saves.AtLevel(20));
        // At 30 frames a second the four minutes below come to 7200 frames.
        game.FrameTime = 1 / 30f;
        var tickets = CurrencyMgr.Instance.GetValue(CurrencyType.EventsGacha);
        game.EnterEvents();

        new Player(game).Play(TimeSpan.FromMinutes(4));

        // The comparison is strict, so a save that starts without tickets fails too: 0 is not
        // below 0.
        Assert.True(CurrencyMgr.Instance.GetValue(CurrencyType.EventsGacha) < tickets / 2);
    }
}
