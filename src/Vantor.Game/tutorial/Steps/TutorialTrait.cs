/*
 * Opens the trait page and completes the step through its change button.
 */
namespace Vantor;

/// <summary>Has the player roll the first traits.</summary>
public sealed class TutorialTrait(TutorialInfo step) : StepGuide(step)
{
    private const float SecondsToLook = 1;

    protected override IEnumerator<Wait> Lead()
    {
        CloseOthers();
        yield return Wait.For(TutorialCharPage(CharPageType.Trait));
        Say("Trying to change traits may lead to powerful effect.", GuideFace.Glad);
        yield return Wait.For(CompleteWith(CharWindow.Instance.GetPage<TraitPageView>(CharPageType.Trait)?.btnChange));
        // The step is already complete here. The extra second only delays the end of the guide, so
        // the new traits can be seen.
        yield return Wait.Seconds(SecondsToLook);
    }
}
