namespace Vantor;

/// <summary>Points at the way back to the boss. The tap only dismisses the hint: the player should grow stronger first.</summary>
public sealed class GameOverGuide : BattleGuide
{
    private static Node EndlessButton => BattleWindow.Instance.stagePanel.btnEndless.Node;

    /// <summary>The level's name just over the button, which the spotlight shows with it.</summary>
    private static Node LevelName => EndlessButton.Parent!.Find("txtTitle")!;

    // The button may appear while the defeat is still being read, and closing that window asks for the hint again.
    protected override bool IsStillDue =>
        base.IsStillDue && EndlessButton.ActiveInHierarchy && !WindowMgr.Instance.IsWindowOpen<GameOverWindow>();

    protected override IEnumerator<Wait> Lead()
    {
        CloseOthers();
        Spotlight.OpenWindow(EndlessButton, LevelName);
        Say("After enhancing your power, click here to continue the challenge.", GuideFace.Glad);
        yield return UntilTapped();
        Spotlight.CloseWindow();
    }
}
