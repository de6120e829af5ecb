namespace Vantor;

// STUB
public sealed partial class EventsBattleWindow : BaseWindowWrapper<EventsBattleWindow>
{
    public EventsCurrencyPanel currencyPanel { get; private set; } = null!;

    public PlayerDataUpgradePanel upgradePanel { get; private set; } = null!;

    public Button btnRoom { get; private set; } = null!;
}
