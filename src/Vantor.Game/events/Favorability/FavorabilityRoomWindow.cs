namespace Vantor;

/// <summary>The controls over a visited creature: its level, its speech bubble, and the steps to its neighbours.</summary>
public sealed partial class FavorabilityRoomWindow : BaseWindowWrapper<FavorabilityRoomWindow>
{
    private const float showDialogTime = 5f;
    private const float BubblePopSeconds = 0.25f;
    private const float BubbleGap = 30f;

    private Button btnClose = null!;
    private Button btnPre = null!;
    private Button btnNext = null!;
    private Button btnTouch = null!;
    private Label txtLv = null!;
    private Label txtExp = null!;
    private Image imgExp = null!;
    private Node clickTr = null!;
    private Node dialogTr = null!;
    private Label txtDialog = null!;
    private string curDialog = "";
    private float curShowDialogTime;
    private Tween? bubbleTween;

    private static FavorabilityCtrl Ctrl => FavorabilityCtrl.Instance;

    private static FavorabilityRoomView Room => Ctrl.roomView!;

    private static FavorabilityInfo info => FavorabilityMgr.Instance.GetInfo(Ctrl.CurUnitID)!;

    protected override void InitCtrl()
    {
        btnClose = Util.GetChildControl<Button>(Node, "Root/close");
        btnPre = Util.GetChildControl<Button>(Node, "Root/btnPre");
        btnNext = Util.GetChildControl<Button>(Node, "Root/btnNext");
        btnTouch = Util.GetChildControl<Button>(Node, "Root/btnTouch");
        txtLv = Util.GetChildControl<Label>(Node, "Root/InfoRoot/bg/heart/lv");
        txtExp = Util.GetChildControl<Label>(Node, "Root/InfoRoot/bg/percentBG/num");
        imgExp = Util.GetChildControl<Image>(Node, "Root/InfoRoot/bg/percentBG/fill");
        clickTr = Util.GetChildControl<Node>(Node, "Root/Click");
        dialogTr = Util.GetChildControl<Node>(Node, "Root/dialog");
        txtDialog = Util.GetChildControl<Label>(Node, "Root/dialog/text");
    }

    protected override void OnPreOpen() => Greet();

    protected override void InitMsg()
    {
        Util.AddClickListener(btnClose.Clicked, () => Ctrl.StartGame(false, 0));
        Util.AddClickListener(btnPre.Clicked, () => Visit(-1));
        Util.AddClickListener(btnNext.Clicked, () => Visit(1));
        Util.AddClickListener(btnTouch.Clicked, OnTouchClick);
    }

    protected override void ClearMsg()
    {
        Util.RemoveClickListener(btnClose.Clicked);
        Util.RemoveClickListener(btnPre.Clicked);
        Util.RemoveClickListener(btnNext.Clicked);
        Util.RemoveClickListener(btnTouch.Clicked);
    }

    protected override void OnFrame()
    {
        curShowDialogTime += Clock.DeltaTime;
        if (hasOpen && curShowDialogTime >= showDialogTime)
        {
            ShowDialog(!dialogTr.Active);
            Room.ShowHitSprite(dialogTr.Active);
        }
    }

    private void Visit(int step)
    {
        Ctrl.SetUnitID(FavorabilityMgr.Instance.GetNextUnitID(Ctrl.CurUnitID, step));
        Greet();
    }

    private void Greet()
    {
        curDialog = "";
        ShowDialog(false);
        Refresh();
    }

    private void OnTouchClick()
    {
        Room.ClickHit();
        if (info.CanUpgrade())
        {
            info.Upgrade(false);
        }

        Refresh();
        ShowDialog(false);
    }

    private void Refresh()
    {
        Util.SetNormalText(txtLv, info.Lv.ToString());
        Util.SetNormalText(txtExp, info.GetExpDesc());
        imgExp.FillAmount = info.GetExpProgress();
        clickTr.Active = info.CanUpgrade();
    }

    private void ShowDialog(bool show)
    {
        curShowDialogTime = 0;
        bubbleTween?.Kill();
        dialogTr.Active = show;
        if (!show)
        {
            return;
        }

        curDialog = FavorabilityMgr.GetDialog(curDialog);
        Util.SetText(txtDialog, curDialog);
        dialogTr.LocalPosition = Room.HeadPosition + BubbleGap * Vector3.UnitY;
        dialogTr.LocalScale = Vector3.Zero;
        bubbleTween = dialogTr.TweenScale(Vector3.One, BubblePopSeconds).OnComplete(() => curShowDialogTime = 0);
    }
}
