/*
 * Builds the events battle window from the shared HUD template, with the event's currency counters
 * and side buttons at the top and the task and upgrade panels laid over it.
 */
using static Vantor.Kit;

namespace Vantor;

public sealed partial class EventsBattleWindow
{
    [WindowTemplate]
    private static Node Template() => Window(BattleHud.Template(
        top:
        [
            Row("InComeRoot", Space.M,
                CurrencyView.Template("MoneyBG", CurrencyType.EventsCoin),
                CurrencyView.Template("DiamondBG", CurrencyType.EventsGacha)).Pin(Anchor.TopLeft, 20, 20),
            Column("RewardRoot", Space.M,
                SideButton("EventRaid", "Events/egg").With(RedDot()),
                SideButton("treasure", "UI/Icon/chest").Pulsing()).Pin(Anchor.TopLeft, Space.M, 100),
        ],
        over:
        [
            MainTaskPanel.Template().Pin(Anchor.BottomRight, 0, BattleHud.RowsHeight + 4),
            PlayerDataUpgradePanel.Template().Pin(Anchor.BottomRight, 12, BattleHud.RowsHeight + 136),
        ]));

    /// <summary>
    /// The name becomes part of the path by which InitCtrl finds the button, so both must change
    /// together.
    /// </summary>
    private static Node SideButton(string name, string picture) =>
        Panel(name, Surfaces.Pill, 84, 84, Art("", picture, 62)).Clickable();
}
