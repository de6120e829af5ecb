namespace Vantor;

/// <summary>Offers to catch a beaten boss, for a catch ball or, without one, for an advertisement.</summary>
public sealed partial class FavorabilityCatchWindow : WiredWindow<FavorabilityCatchWindow>
{
    private Label txtDetail = null!;
    private Button btnGet = null!;
    private Node imgADIcon = null!;
    private Node imgBall = null!;
    private Image imgChar = null!;
    private Button btnCancel = null!;
    private Label txtBallCount = null!;
    private Action<bool>? action;

    private static bool isAD => FavorabilityMgr.Instance.CatchBall <= 0;

    /// <param name="answer">Called once, with whether the boss is caught.</param>
    public void OpenWindow(int unitID, Action<bool> answer)
    {
        action = answer;
        var info = FavorabilityMgr.Instance.GetInfo(unitID);
        Util.SetText(txtDetail, info is { IsUnlock: false } ? "Unlock the favorability gallery" : "Increase favorability");
        info?.ShowPortrait(imgChar);
        WindowMgr.Instance.OpenWindow<FavorabilityCatchWindow>();
    }

    protected override void InitCtrl()
    {
        var menu = Child<Node>("Root/menuBG");
        txtDetail = Util.GetChildControl<Label>(menu, "detail");
        btnGet = Util.GetChildControl<Button>(menu, "btnBottom/getBtn");
        imgADIcon = Util.GetChildControl<Node>(menu, "btnBottom/getBtn/layout/adsBG");
        imgBall = Util.GetChildControl<Node>(menu, "btnBottom/getBtn/layout/ball");
        imgChar = Util.GetChildControl<Image>(menu, "bg/charMask/char");
        btnCancel = Util.GetChildControl<Button>(menu, "btnBottom/cancelBtn");
        txtBallCount = Util.GetChildControl<Label>(menu, "CatchBall/num");

        Wiring.Click(btnGet, OnGetClick);
        Wiring.Click(btnCancel, CloseWindow);
    }

    protected override void OnPreOpen()
    {
        Util.SetNormalText(txtBallCount, $"x{FavorabilityMgr.Instance.CatchBall}");
        imgADIcon.Active = isAD;

        // With a ball the button spends it, and is gold; without one it plays an advertisement, and is blue.
        imgBall.Active = !isAD;
        btnGet.Node.Get<Image>()!.Sprite = Surfaces.Button(isAD ? ButtonKind.Other : ButtonKind.Buy);

        // The fight is paused behind the offer, and an advertisement may not be available.
        btnCancel.Node.Active = isAD || UnlockSystemMgr.Instance.IsUnlock(UnlockSystemType.TerritoryIcon, 0);
    }

    protected override void OnPreClose() => Answer(false);

    private void OnGetClick()
    {
        if (isAD)
        {
            QZSDKMgr.Instance.ShowRewardAD(VTRADRewardType.CatchBall, SuccessAD);
        }
        else
        {
            Catch();
        }
    }

    // If the offer was closed during the advertisement, the ball is kept for the next boss.
    private void SuccessAD()
    {
        FavorabilityMgr.Instance.CatchBall++;
        Catch();
    }

    private void Catch()
    {
        Answer(true);
        CloseWindow();
    }

    private void Answer(bool caught)
    {
        var waiting = action;
        action = null;
        waiting?.Invoke(caught);
    }
}
