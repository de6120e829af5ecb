/*
 * Interrupts the event guide at each of its steps and checks where it stands afterwards.
 * InTheMiddleOf saves a step, supplies what the guide asks the player to spend and follows the
 * guide until a window of the step is open. The tests then restart, end the event or skip, and
 * read the saved progress from tutorialType, where a value above Feed means that the guide is
 * finished.
 */
using static Vantor.Tests.Tutorial.TutorialFixture;

namespace Vantor.Tests.Tutorial;

public sealed class EventsGuideTests
{
    /// <summary>
    /// Built from the enum itself, so a newly added step is tested without touching this list.
    /// </summary>
    public static TheoryData<EventsTutorialType> Steps { get; } = [.. Enum.GetValues<EventsTutorialType>()];

    private static EventsTutorialMgr Guide => EventsTutorialMgr.Instance;

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_step_that_was_quit_in_the_middle_is_shown_at_the_next_visit(EventsTutorialType step)
    {
        using var game = InTheMiddleOf(step);

        game.Restart();
        // The restart lands outside the event, so nothing may be shown there; the step is kept and
        // resumes only on entering.
        game.AssertLeftAlone();
        Assert.Equal(step, Guide.tutorialType);
        game.EnterEvents();
        game.FollowGuide();

        Assert.True(Guide.tutorialType > EventsTutorialType.Feed);
        game.AssertLeftAlone();
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void The_end_of_the_event_stops_its_step_and_winds_the_guide_back(EventsTutorialType step)
    {
        using var game = InTheMiddleOf(step);

        EventsMgr.Instance.EndEvents();

        game.WaitForScreen<BattleWindow>();
        game.AssertLeftAlone();
        Assert.Equal(EventsTutorialType.Welcome, Guide.tutorialType);
    }

    [Fact]
    public void Skip_only_takes_the_lines_away_and_the_egg_is_still_hatched()
    {
        using var game = InTheMiddleOf(EventsTutorialType.Feed);

        game.PressSkip();

        // The lines are gone, but the guide still points at the feed button, and the hatching is
        // left to the player's own tap.
        game.AssertShinesOn(GirlRoomWindow.Instance.btnFeed);
        game.FollowGuide();
        Assert.Equal(1, EventsMgr.Instance.CurrentGirl!.Step);
    }

    [Fact]
    public void A_dragon_that_hatched_in_an_earlier_event_is_not_shown_again()
    {
        using var game = TestGame.Start(At(EventsTutorialType.Feed));
        // The girl is raised before the event is entered, so the guide meets a finished hatching
        // and passes the step silently.
        EventsMoves.RaiseGirl(level: 2);

        game.EnterEvents();

        game.AssertLeftAlone();
        Assert.True(Guide.tutorialType > EventsTutorialType.Feed);
    }

    private static Save At(EventsTutorialType step) =>
        Saves.AfterTutorial.With(EventsTutorialMgr.EVENTS_TUTORIAL_ID_KEY, (int)step);

    private static TestGame InTheMiddleOf(EventsTutorialType step)
    {
        // The order matters: the step is in the save before the start, and the currencies and the
        // unlocked girl are in place before entering, because the guide hands out nothing itself.
        // The caller disposes the game.
        var game = TestGame.Start(At(step));
        Give(CurrencyType.EventsGacha, 1);
        Give(CurrencyType.EventsLearnPoint, 100);
        EventsMgr.Instance.CurrentGirl!.Unlock();
        Give(CurrencyType.DragonBall, 1);
        game.EnterEvents();
        game.FollowGuideUntil(() => game.IsOpen<DialogWindow>() || game.IsOpen<EventsCharWindow>());
        return game;
    }
}
