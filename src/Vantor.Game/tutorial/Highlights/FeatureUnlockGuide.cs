namespace Vantor;

/// <summary>Points at the button of a feature that has just opened.</summary>
public sealed class FeatureUnlockGuide(UnlockSystemType feature) : BattleGuide
{
    // The sign-in window lifts the pause at the end of its closing, so it must be quite gone.
    protected override bool IsScreenFree() =>
        base.IsScreenFree() && !SignMgr.Instance.CheckOpenWin() && !SignWindow.Instance.Node.Active;

    protected override IEnumerator<Wait> Lead()
    {
        CloseOthers();
        yield return feature switch
        {
            UnlockSystemType.TerritoryIcon => TapBottomButton(BottomBtnType.Territory, isNew: true),
            UnlockSystemType.BlessIcon =>
                TapSideMenu(MenuRewardBtnType.Bless, "Receiving blessings can temporarily make you stronger."),
            UnlockSystemType.DailyTaskIcon => TapSideMenu(MenuRewardBtnType.Task, "Complete daily tasks to earn more diamonds."),
            UnlockSystemType.Guidebook => TapSideMenu(
                MenuRewardBtnType.Collection, "Collecting different illustrated guides can grant various beneficial effects."),
            _ => Wait.Frame,
        };
        Spotlight.CloseWindow();
    }

    private Wait TapSideMenu(MenuRewardBtnType button, string line)
    {
        Say(line, GuideFace.Glad);
        return Tap(BattleWindow.Instance.menuRewardPanel.GetBtnView(button)?.btn);
    }
}
