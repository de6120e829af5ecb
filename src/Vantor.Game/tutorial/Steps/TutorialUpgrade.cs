/*
 * Opens the upgrade page if needed, has the first entry upgraded, then has the page button tapped
 * once more.
 */
namespace Vantor;

/// <summary>Leads to the first upgrade of ATK.</summary>
public sealed class TutorialUpgrade(TutorialInfo step) : StepGuide(step)
{
    protected override IEnumerator<Wait> Lead()
    {
        CloseOthers();
        // A finished main task is tapped first, before the guide turns to the upgrade panel.
        if (TaskMgr.Instance.GetGroup<MainTaskGroup>(TaskType.Main)?.curTask.State == TaskState.Complete)
        {
            yield return Tap(BattleWindow.Instance.taskPanel.btn);
        }

        var panel = BattleWindow.Instance.upgradePanel;
        // The condition is read while waiting, so the same wait serves before and after the page
        // is opened.
        var untilPageRests = Wait.Until(() => !panel.upgradePgae.inMove);
        yield return untilPageRests;
        if (!panel.upgradePgae.ItemGO.Active)
        {
            Say("Oh no! they've been corrupted by dark magic.Upgrade your power and stop them.", GuideFace.Alarmed);
            yield return Tap(panel.btnOpen);
            yield return untilPageRests;
        }

        yield return Tap(panel.viewList[0].btnUpgrade);
        // Marked before the last tap, so the upgrade counts even if the guide is stopped there.
        MarkComplete();
        yield return Tap(panel.btnOpen);
        Spotlight.CloseWindow();
    }
}
