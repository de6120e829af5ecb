/*
 * Leads from the territory to the research window and completes the step through the upgrade
 * button.
 */
namespace Vantor;

/// <summary>Has the player spend the first ore on a research.</summary>
public sealed class TutorialResearch(TutorialInfo step) : StepGuide(step)
{
    protected override IEnumerator<Wait> Lead()
    {
        yield return Wait.For(TutorialTerritory());
        Say("Research endeavors require the consumption of gemstones, but they can bring many benefits.", GuideFace.Glad);
        yield return Tap(TerritoryWindow.Instance.GetView(TerritoryType.MineResearch).btn);
        yield return CheckWinAnim<MineResearchWindow>();
        yield return Wait.For(CompleteWith(MineResearchWindow.Instance.upgradeTree.btnUpgrade));
        // Said after the step is complete and with no wait behind it. MineResearch does not lead
        // on, so no next step is started when the guide ends.
        Say(
            "Next, we just need to wait for the research to be completed, and we will receive corresponding rewards.",
            GuideFace.Earnest);
    }
}
