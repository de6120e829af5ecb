using static Vantor.Kit;

namespace Vantor;

public sealed partial class BattleWindow
{
    [WindowTemplate]
    private static Node Template() => Window(BattleHud.Template(
        top:
        [
            CurrencyPanel.Template().Pin(Anchor.TopLeft, BattleHud.CountersInset, 20),
            MenuRewardPanel.Template("RewardRoot").Pin(Anchor.TopLeft, 14, 98),
            EventButton().Pin(Anchor.TopRight, 10, 214),
        ],
        over:
        [
            FlyRewardPanel.Template("FlyRewards"),
            MainTaskPanel.Template().Pin(Anchor.BottomRight, 0, BattleHud.RowsHeight + 4),
            PlayerDataUpgradePanel.Template().Pin(Anchor.BottomRight, 12, BattleHud.RowsHeight + 136),
        ]));

    // The timer is as wide as the button above it, and a longer one grows to the left, in line with the column's edge. It is
    // high enough for the marks above and below Vietnamese letters.
    private static Node EventButton() => Panel("EventRaid", Surfaces.Pill, 80, 80,
        Art("", "Items/Role/10102", 76).At(0, 6).Pulsing(0.06f, 1.4f),
        PillText("txtTime", TypeSize.Floor, 80, 170, 44).Pin(Anchor.BottomRight, 0, -26)).Clickable();
}
