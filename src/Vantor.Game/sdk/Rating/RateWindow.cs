/*
 * Lays out a small dialog with two buttons and finds them again by node path, so the names in the
 * template and in InitCtrl must agree. The refusing button only closes the window, while the
 * confirming one also records the rating and calls the SDK.
 */
using static Vantor.Kit;

namespace Vantor;

/// <summary>Asks whether the player wants to rate the game. After a no it may ask again.</summary>
public sealed class RateWindow : WiredWindow<RateWindow>
{
    [WindowTemplate]
    private static Node Template() => Window(Layer("Root",
        FittedDialog("BG", "Enjoying the game?",
        [
            Group("", Space.DialogContent, 230, Rays(270, Palette.Gold).At(0, -10), Art("", "Items/Role/10001", 220).Breathing()),
            ShopKit.FiveStars(),
            DialogCaption("", "Would you like to give Vantor a rating?", TypeSize.Button, 120),
            .. FootButtons(Space.L,
                TextButton("btnNo", "Not now", ButtonKind.Other),
                TextButton("btnYes", "Rate", ButtonKind.Confirm)),
        ])));

    protected override void InitCtrl()
    {
        Wiring.Click(Child<Button>("Root/BG/btnYes"), OnYesClick);
        Wiring.Click(Child<Button>("Root/BG/btnNo"), CloseWindow);
    }

    private void OnYesClick()
    {
        // Declining does not pass through here, so "Not now" leaves the flag as it was.
        BattleMgr.Instance.HasRate = true;
        QZSDKMgr.Instance.ShowRate();
        CloseWindow();
    }
}
