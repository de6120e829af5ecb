/*
 * Cuts an event short at many points of its guide and checks that the campaign comes back playable
 * and the next event's guide starts over. MakeDue sets up a save in which one guide step is due.
 * EndAfter then starts a new game from that save, obeys the guide for a given number of moves and
 * ends the event, so that no trial is affected by the one before. Guide reads a singleton of the
 * running game, so it is used only once a game has been started.
 */
using static Vantor.Tests.Events.EventsFixture;

namespace Vantor.Tests.Events;

public class EventsGuideEndTests
{
    private const int FramesBetweenTrials = 7;
    private const int LongestStep = 300;

    private static EventsTutorialMgr Guide => EventsTutorialMgr.Instance;

    [Theory]
    [InlineData(EventsTutorialType.Welcome)]
    [InlineData(EventsTutorialType.Gacha)]
    [InlineData(EventsTutorialType.Learn)]
    [InlineData(EventsTutorialType.Feed)]
    public void An_event_can_end_at_any_point_of_a_guide_step(EventsTutorialType step)
    {
        // One save serves the whole loop. Trials run at 0, 7, 14 and so on, until the guide is
        // over before the event is ended.
        var save = Saves.AfterTutorial.After(_ => MakeDue(step));
        var moves = 0;
        while (EndAfter(save, step, moves))
        {
            moves += FramesBetweenTrials;
            Assert.True(moves < LongestStep, "The step never ends.");
        }

        // A count above 14 means that the trials at 0, 7 and 14 moves all interrupted a running
        // guide. Without this check, a step that never started would pass.
        Assert.True(moves > 2 * FramesBetweenTrials, "The step was over before it could be interrupted.");
    }

    [Fact]
    public void The_next_event_starts_the_interrupted_guide_afresh()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.After(_ => MakeDue(EventsTutorialType.Feed)));
        game.Tap<BattleWindow>(EventsMoves.EventsButton);
        game.FollowGuideToLine();
        game.PassTheEnd();
        game.AssertInCampaign();

        Mgr.StartEvents();
        game.EnterEvents();
        game.RunUntil(game.IsOpen<DialogWindow>);
        Assert.Equal(EventsTutorialType.Welcome, Guide.tutorialType);
        game.FollowGuide();
        Assert.Equal(EventsTutorialType.Gacha, Guide.tutorialType);
    }

    private static void MakeDue(EventsTutorialType step)
    {
        Guide.TutorialID = (int)step;
        switch (step)
        {
            case EventsTutorialType.Gacha:
                Give(CurrencyType.EventsGacha, 1);
                break;
            case EventsTutorialType.Learn:
                Give(CurrencyType.EventsLearnPoint, Mgr.learnGroup.GetLearnCost(0));
                break;
            case EventsTutorialType.Feed:
                Girl.Unlock();
                Give(CurrencyType.DragonBall, DragonGirlInfo.PER_FEED_COST);
                break;
        }
    }

    /// <summary>Ends the event some moves into the step. False once the step is over before that.</summary>
    private static bool EndAfter(Save save, EventsTutorialType step, int moves)
    {
        using var game = TestGame.Start(save);
        game.FrameTime = 0.05f;
        game.Tap<BattleWindow>(EventsMoves.EventsButton);
        game.RunUntil(() => Guide.IsGuiding);
        for (var move = 0; move < moves && Guide.IsGuiding; move++)
        {
            game.ObeyGuide();
        }

        // Must be read before EndEvents, which leaves IsGuiding false.
        var interrupted = Guide.IsGuiding;
        Mgr.EndEvents();
        game.Run(3);

        game.AssertInCampaign();
        // A zero speedMul would leave the campaign frozen after a guide that had stopped time.
        Assert.Equal((0, false, false), (Guide.TutorialID, Guide.IsGuiding, SpeedUpCtrl.speedMul == 0));
        return interrupted;
    }
}
