using static Vantor.Kit;

namespace Vantor;

/// <summary>Shows the sign-in list and stamps today's reward by itself. The fight waits while it is open.</summary>
public sealed class SignWindow : WiredWindow<SignWindow>
{
    private List<SignItemView> views = [];
    private SignInfo? signedNow;

    private static SignMgr Mgr => SignMgr.Instance;

    [WindowTemplate]
    private static Node Template() => Window(
        DialogFrame("", 980,
            Title("", "Daily sign-in"),
            Caption("", "Come back each day for a new gift!", TypeSize.Body, 580, 60)
                .Ink(Palette.SoftInk).Pin(Anchor.Top, 0, 92)),
        Group("panelDay", Space.DialogContent, 660, SignItemView.Templates(RefSign.cacheMap.Count)).At(0, 4),
        TextButton("close", "OK", ButtonKind.Confirm).At(0, -396)).PopsIn("close", delay: 0.45f);

    protected override void InitCtrl()
    {
        views = [.. Child<Node>("panelDay").Children.Select(cell => new SignItemView(cell))];

        // The button appears as the day is signed, so the window cannot be dismissed before it has paid.
        Child<WinAnimProxy>("").SetCallback(Child<Node>("close"), TrySign);

        Wiring.Hear(RefreshList, SendType.SignDayChange);
        Wiring.Click(Child<Button>("close"), CloseWindow);
    }

    protected override void OnPreOpen()
    {
        signedNow = null;
        RefreshList();
        BattleMgr.Instance.StopTime(true);
    }

    protected override void OnClose()
    {
        base.OnClose();
        var signed = signedNow;
        BattleMgr.Instance.StopTime(false);
        TutorialMgr.Instance.CheckTutorial();
        if (signed?.Reward is { ItemType: ItemType.Role } hero)
        {
            RoleInfoWindow.Instance.OpenWindow(hero.ItemSID);
        }
        else if (signed is not null)
        {
            RewardFlight.Send(signed.refSign.RewardID, signed.refSign.Count, Node);
        }
    }

    private void RefreshList()
    {
        foreach (var (view, info) in views.Zip(Mgr.signInfoList))
        {
            view.SetData(info);
        }
    }

    private void TrySign()
    {
        if (hasOpen && Mgr.HasCanSign())
        {
            signedNow = Mgr.GetSignInfo(Mgr.SignDay + 1);
            Mgr.TrySign(Mgr.SignDay + 1);
            views.ForEach(view => view.StampIfNewlySigned());
        }
    }
}
