/*
 * Speaks two lines over a background and marks the step complete only after the dialog window has
 * gone, so a greeting broken off earlier does not count by itself.
 */
namespace Vantor;

/// <summary>Greets a new player.</summary>
public sealed class TutorialWelcome(TutorialInfo step) : StepGuide(step)
{
    protected override IEnumerator<Wait> Lead()
    {
        Say(
            "Welcome to the Mireling Paradise, Master.I'm sure they'll be delighted to have humans visiting...",
            GuideFace.Glad,
            showBG: true);
        Say("Watch out, that Mireling seems a bit strange.", GuideFace.Earnest, showBG: true);
        yield return CheckWin<DialogWindow>(show: false);
        MarkComplete();
    }
}
