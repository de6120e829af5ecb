/*
 * Plays new games from an empty save under three seeds and checks the minute on the game's clock
 * at which each milestone is reached.
 */
using Vantor.Playtest.Play;

namespace Vantor.Game.Tests.Data;

/// <summary>The shipped tables give a new player a quick start, and a first setback soon after.</summary>
public sealed class PaceTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_first_boss_summon_and_loss_come_in_time(int seed)
    {
        using var game = TestGame.Start(Saves.Empty, seed);
        game.FrameTime = 1 / 30f;
        var player = new Player(game);

        Assert.InRange(MinutesUntil(Milestone.FirstBoss), 0, 3);
        Assert.InRange(MinutesUntil(Milestone.FirstSummon), 0, 6);
        Assert.InRange(MinutesUntil(Milestone.FirstLoss), 3, 20);

        // Minutes count from the first day, not from the last call, and the same player plays on,
        // so the milestones are asked for in their expected order.
        double MinutesUntil(Milestone milestone)
        {
            player.Play(TimeSpan.FromMinutes(30), milestone.IsReached);
            return (game.WallClock.Now - Saves.FirstDay).TotalMinutes;
        }
    }
}
