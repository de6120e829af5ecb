/*
 * Shows the creature that FavorabilityCtrl.CurUnitID names and looks it up again at each use, so a
 * step to a neighbour only changes the ID and refreshes. OnFrame switches the speech bubble on and
 * off by a timer that ShowDialog restarts. Room and info are taken as non-null, so StartGame must
 * have made the room and set a known unit before they are used.
 */
namespace Vantor;

/// <summary>The controls over a visited creature: its level, its speech bubble, and the steps to its neighbours.</summary>
public sealed partial class FavorabilityRoomWindow : WiredWindow<FavorabilityRoomWindow>
{
    /// <summary>
    /// Times both phases: how long the bubble stays and how long the pause lasts before the next
    /// line.
    /// </summary>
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
    /// <summary>
    /// The line last said; empty makes GetDialog pick an opening line, so it is cleared for each
    /// new creature.
    /// </summary>
    private string curDialog = "";
    private float curShowDialogTime;
    private Tween? bubbleTween;

    private static FavorabilityCtrl Ctrl => FavorabilityCtrl.Instance;

    private static FavorabilityRoomView Room => Ctrl.roomView!;

    private static FavorabilityInfo info => FavorabilityMgr.Instance.GetInfo(Ctrl.CurUnitID)!;

    protected override void InitCtrl()
    {
        btnClose = Child<Button>("Root/close");
        btnPre = Child<Button>("Root/btnPre");
        btnNext = Child<Button>("Root/btnNext");
        btnTouch = Child<Button>("Root/btnTouch");
        txtLv = Child<Label>("Root/InfoRoot/bg/heart/lv");
        txtExp = Child<Label>("Root/InfoRoot/bg/percentBG/num");
        imgExp = Child<Image>("Root/InfoRoot/bg/percentBG/fill");
        clickTr = Child<Node>("Root/Click");
        dialogTr = Child<Node>("Root/dialog");
        txtDialog = Child<Label>("Root/dialog/text");

        Wiring.Click(btnClose, () => Ctrl.StartGame(false, 0));
        Wiring.Click(btnPre, () => Visit(-1));
        Wiring.Click(btnNext, () => Visit(1));
        Wiring.Click(btnTouch, OnTouchClick);
    }

    protected override void OnPreOpen()
    {
        curDialog = "";
        dialogTr.Active = false;
        Refresh();
    }

    protected override void OnFrame()
    {
        curShowDialogTime += Clock.DeltaTime;
        if (hasOpen && curShowDialogTime >= showDialogTime)
        {
            ShowDialog(!dialogTr.Active);
            // Read after ShowDialog has switched the bubble, so the hit sprite comes and goes with
            // the speech.
            Room.ShowHitSprite(dialogTr.Active);
        }
    }

    private void Visit(int step)
    {
        Ctrl.SetUnitID(FavorabilityMgr.Instance.GetNextUnitID(Ctrl.CurUnitID, step));
        curDialog = "";
        ShowDialog(false);
        Refresh();
    }

    private void OnTouchClick()
    {
        Ctrl.ClickHit();
        // One touch takes one level at most. A caught creature at level 1 with 5 points pays 2,
        // which leaves 3, just enough for level 2's price of 3, so the hand stays up for another
        // touch.
        if (info.CanUpgrade())
        {
            info.Upgrade(false);
        }

        Refresh();
        // Hides any bubble and restarts the timer, so speech returns only after a full pause
        // without touches.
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
        // Stops an unfinished pop before the bubble is hidden or scaled from zero again, so two
        // tweens don't drive the same scale.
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
        // The wait starts again once the pop ends, so the bubble is up for about 0.25 + 5 = 5.25
        // seconds.
        bubbleTween = dialogTr.TweenScale(Vector3.One, BubblePopSeconds).OnComplete(() => curShowDialogTime = 0);
    }
}
