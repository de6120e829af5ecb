namespace Vantor;

/// <summary>A victory's banner, which goes by itself, or a defeat's panel with up to four ways to grow stronger.</summary>
public sealed partial class GameOverWindow : WiredWindow<GameOverWindow>
{
    private const int maxTip = 4;
    private const float VictorySeconds = 2;
    private const float StepSeconds = 0.25f;

    private Node winTr = null!;
    private Node loseTr = null!;
    private Node txtLoseTitle = null!;
    private Button btnClose = null!;
    private List<GameOverTipView> loseTipList = [];
    private Routine? coDelayRefresh;

    public bool isSuccess { get; private set; }

    public void OpenWindow(bool success)
    {
        // A defeat's panel may have been left open while the farming went on; the newer outcome takes its place.
        if (hasOpen && success != isSuccess)
        {
            Close();
        }

        isSuccess = success;

        // A victory comes with the fade to the next field and is over in two seconds, so it is shown in front of the fade.
        Node.SetParent(success ? UIRootTwoD.Instance.systemCanvas : UIRootTwoD.Instance.modalCanvas);
        Open();

        // The campaign's victories come every minute and ask for nothing, so they stay behind what the player has opened.
        var staysBehind = success && FightCtrl.Instance.curFightInfo is not BaseDungeonInfo;
        UIRootTwoD.Instance.SortWindow(Node, staysBehind ? WindowType.Normal : windowInfo.windowType);
        if (staysBehind)
        {
            Node.SiblingIndex = BattleWindow.Instance.Node.SiblingIndex + 1;
        }
    }

    protected override void InitCtrl()
    {
        winTr = Child<Node>("Win");
        loseTr = Child<Node>("Lose");
        txtLoseTitle = Child<Node>("Lose/title");
        btnClose = Child<Button>("Lose/close");
        loseTipList = [.. Child<Node>("Lose/OptionRoot").Children.Select(card => new GameOverTipView(card))];
        Wiring.Click(btnClose, OnCloseClick);
    }

    protected override void OnPreOpen()
    {
        winTr.Active = isSuccess;
        loseTr.Active = !isSuccess;
        txtLoseTitle.LocalScale = btnClose.Node.LocalScale = Vector3.Zero;
        var shown = 0;
        foreach (var card in loseTipList)
        {
            card.Reset(shown >= maxTip);
            shown += card.ItemGO.Active ? 1 : 0;
        }
    }

    protected override void OnOpen() =>
        coDelayRefresh = isSuccess ? MyToolMgr.DelayCallBack(Close, VictorySeconds) : CoDelegator.Coroutine(ShowDefeat());

    protected override void OnPreClose() => CoDelegator.StopCoroutineEx(coDelayRefresh);

    private static void OnCloseClick()
    {
        Close();
        Send.SendMsg(SendType.GameOverWinClose);
        TutorialMgr.Instance.CheckTutorial();
    }

    private IEnumerator<Wait> ShowDefeat()
    {
        yield return Wait.For(txtLoseTitle.TweenScale(1, StepSeconds));
        foreach (var card in loseTipList.Where(card => card.ItemGO.Active))
        {
            card.Show();
            yield return Wait.Seconds(StepSeconds);
        }

        btnClose.Node.TweenScale(1, StepSeconds);
    }
}
