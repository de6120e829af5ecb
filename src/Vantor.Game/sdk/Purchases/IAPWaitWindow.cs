using static Vantor.Kit;

namespace Vantor;

/// <summary>Stands over the game while a purchase runs, shows how it ended, and hands that outcome to the buyer.</summary>
public sealed class IAPWaitWindow : WiredWindow<IAPWaitWindow>
{
    private const float PatienceSeconds = 5;

    /// <summary>The room of the longest message in three lines, so that the window keeps its size from waiting to its end.</summary>
    private const float LeastText = 130;

    private const float MostText = 220;

    private Label txtDesc = null!;
    private Label txtBtn = null!;
    private Button btnClose = null!;
    private string productId = "";
    private bool isSuccess;
    private bool isSettled;
    private Action<bool>? successCallBack;
    private Routine? coDelay;

    /// <summary>Waits for one store product. What happens to any other has no bearing on the outcome.</summary>
    public void ShowWindow(string storeId, Action<bool> callback)
    {
        (productId, successCallBack) = (storeId, callback);
        Open();
    }

    [WindowTemplate]
    // The button stands on a room of its own, so that the window keeps its size when the button shows.
    private static Node Template() => Window(
        FittedDialog("BG", "Purchase",
        [
            Group("", Space.DialogContent, 150, Rays(200, Palette.Gold), Icon("", "shop", 120)),
            DialogText("txtDesc", TypeSize.Button, MostText, leastHeight: LeastText),
            .. FootButtons(0, TextButton("btnClose", null, ButtonKind.Confirm, label: "Text")),
        ]));

    protected override void InitCtrl()
    {
        txtDesc = Child<Label>("BG/txtDesc");
        txtBtn = Child<Label>("BG/btnClose/Text");
        btnClose = Child<Button>("BG/btnClose");

        Wiring.Click(btnClose, OnCloseClick);
        Wiring.Hear(args => ShowOutcome(args, true, RefLanguage.GetValue("Purchase Success")), SendType.PurchaseSuccess);
        Wiring.Hear(args => ShowOutcome(args, false, RefLanguage.GetValue("Purchase Fail")), SendType.PurchaseFail);
        Wiring.Hear(OnPending, SendType.PurchasePending);
        Wiring.Hear(OnRestoreResult, SendType.PurchaseRestoreResult);
    }

    protected override void OnPreOpen()
    {
        isSuccess = isSettled = false;
        btnClose.Node.Active = false;
        Util.SetText(txtDesc, "Waiting...");
    }

    protected override void OnOpen()
    {
        if (!btnClose.Node.Active)
        {
            coDelay = MyToolMgr.DelayCallBack(() => ShowButton(RefLanguage.GetValue("Close")), PatienceSeconds);
        }
    }

    protected override void OnPreClose() => CoDelegator.StopCoroutineEx(coDelay);

    private void ShowOutcome(object[] args, bool success, string status)
    {
        if (productId.Equals(args[0]))
        {
            ShowClose(status);
            (isSuccess, isSettled) = (success, true);
        }
    }

    private void OnPending() => ShowNotice(RefLanguage.GetValue(
        "Transaction submitted and waiting for processing, the reward will be get a few minutes after payment"));

    private void OnRestoreResult(object[] args) =>
        ShowNotice(args[0] is true ? RefLanguage.GetValue("Restore Success") : RefLanguage.GetValue("Restore Fail"));

    // These messages name no product, so they neither decide this purchase nor hide how it ended.
    private void ShowNotice(string status)
    {
        if (!isSettled)
        {
            ShowClose(status);
        }
    }

    private void ShowClose(string status)
    {
        Util.SetNormalText(txtDesc, status);
        ShowButton(RefLanguage.GetValue("OK"));
    }

    private void ShowButton(string caption)
    {
        CoDelegator.StopCoroutineEx(coDelay);
        Util.SetNormalText(txtBtn, caption);
        btnClose.Node.Active = true;
    }

    private void OnCloseClick()
    {
        successCallBack?.Invoke(isSuccess);
        successCallBack = null;
        CloseWindow();
    }
}
