namespace Vantor.Playtest;

/// <summary>
/// Finds the fight power popup where it lies over a pill of the battle screen, as over the end of the diamond counter: it
/// stands in the top row beside the counters, and must leave them whole.
/// </summary>
public static class PopupCheck
{
    public static IEnumerable<string> Problems()
    {
        if (WindowMgr.Instance.GetWindow(nameof(FightPowerTipWindow)) is not { hasOpen: true } window
            || window.Node.Find("BG") is not { ActiveInHierarchy: true } popup)
        {
            return [];
        }

        var area = PerchCheck.OnScreen(popup);
        return from pill in PerchCheck.Pills()
               where pill.Area.Overlaps(area)
               select $"The fight power popup {popup} lies over the pill {pill.Node}";
    }
}
