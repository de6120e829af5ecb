/*
 * Fills the label, asks the window manager to open the toast, then times it frame by frame. After
 * closeTime, OnFrame triggers the leave clip and schedules CloseWindow for LeaveTime later, about
 * 2 s in all. A tap takes the same path early, and coDelay marks that leaving has begun.
 */
namespace Vantor;

/// <summary>The toast: a short notice that goes away by itself. A second one replaces only the text.</summary>
public sealed partial class QZMsgTipWindow : BaseWindowWrapper<QZMsgTipWindow>
{
    private const float closeTime = 1.5f;
    private const float LeaveTime = 0.5f;
    private const string CloseTrigger = "Close";

    private Label txtTitle = null!;
    private Animator m_anim = null!;
    private Button btnClose = null!;
    private float curTime;
    private Routine? coDelay;

    /// <summary>Shows a text that is translated already.</summary>
    public void ShowTip(string titleStr, params object[] objs)
    {
        Util.SetTextFormat(txtTitle, titleStr, objs);
        WindowMgr.Instance.OpenWindow<QZMsgTipWindow>();
    }

    public void ShowLanguageTip(string titleStr, params object[] objs) => ShowTip(RefLanguage.GetValue(titleStr), objs);

    public void ShowNoAdTip() => ShowLanguageTip("AD not ready");

    protected override void InitCtrl()
    {
        txtTitle = Util.GetChildControl<Label>(Node, "Root/imgBG/txtTitle");
        m_anim = Util.GetChildControl<Animator>(Node, "Root/imgBG");
        btnClose = Util.GetChildControl<Button>(Node, "Root/btnClose");
    }

    protected override void OnPreOpen() => curTime = 0;

    protected override void InitMsg() => btnClose.Clicked.Add(OnCloseClick);

    protected override void OnOpen()
    {
        m_anim.Restart();
        // Cancels a close still pending from an earlier showing, which could shut the reopened
        // toast too soon; the null then lets OnFrame schedule a new one.
        CoDelegator.StopCoroutineEx(coDelay);
        coDelay = null;
    }

    protected override void ClearMsg() => btnClose.Clicked.Remove(OnCloseClick);

    protected override void OnFrame()
    {
        curTime += Clock.DeltaTime;
        // curTime stays past closeTime while leaving, so only the null test keeps the trigger from
        // firing again each frame.
        if (coDelay is null && curTime >= closeTime)
        {
            m_anim.SetTrigger(CloseTrigger);
            coDelay = MyToolMgr.DelayCallBack(CloseWindow, LeaveTime);
        }
    }

    /// <summary>
    /// Jumps to 1.5 s so that the next OnFrame starts leaving; once coDelay is set, a tap has no
    /// effect.
    /// </summary>
    private void OnCloseClick() => curTime = closeTime;
}
