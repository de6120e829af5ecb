/*
 * Opens the relic page and completes the step through its summon button.
 */
namespace Vantor;

/// <summary>Has the player search for a first relic.</summary>
public sealed class TutorialRelic(TutorialInfo step) : StepGuide(step)
{
    protected override IEnumerator<Wait> Lead()
    {
        CloseOthers();
        yield return Wait.For(TutorialCharPage(CharPageType.Relic));
        Say("Now we can search for relics.", GuideFace.Glad);
        yield return Wait.For(CompleteWith(CharWindow.Instance.GetPage<RelicPageView>(CharPageType.Relic)?.btnSummon));
        // FindRelic leads on, so this wait keeps the next step from starting over the result
        // window.
        yield return CheckWin<RelicNewWindow>(show: false);
    }
}
