using static Vantor.Kit;

namespace Vantor;

/// <summary>Asks whether the player wants to rate the game. After a no it may ask again.</summary>
public sealed class RateWindow : WiredWindow<RateWindow>
{
    [WindowTemplate]
    private static Node Template() => Window(Layer("Root",
        DialogFrame("BG", 680,
            Title("", "Enjoying the game?"),
            Rays(270, Palette.Gold).At(0, 120),
            Art("", "Items/Role/10001", 220).At(0, 130).Breathing(),
            ShopKit.FiveStars().At(0, -28),
            Caption("", "Would you like to give Vantor a rating?", TypeSize.Button, 580, 84).Ink().At(0, -122),
            TextButton("btnNo", "Not now", ButtonKind.Other).Pin(Anchor.Bottom, -148, 46),
            TextButton("btnYes", "Rate", ButtonKind.Confirm).Pin(Anchor.Bottom, 148, 46))));

    protected override void InitCtrl()
    {
        Wiring.Click(Child<Button>("Root/BG/btnYes"), OnYesClick);
        Wiring.Click(Child<Button>("Root/BG/btnNo"), CloseWindow);
    }

    private void OnYesClick()
    {
        BattleMgr.Instance.HasRate = true;
        QZSDKMgr.Instance.ShowRate();
        CloseWindow();
    }
}
