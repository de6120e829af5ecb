namespace Vantor;

/// <summary>
/// The wheel. A spin is paid and counted when its turn ends, even if the window has been closed by force meanwhile.
/// </summary>
public sealed partial class SpinWindow : WiredWindow<SpinWindow>
{
    private const float FullTurn = 360;
    private const float ExtraTurns = 3 * FullTurn;
    private const float TurnSeconds = 3;

    private List<SpinView> views = [];
    private Node wheel = null!;
    private Button btnSpin = null!;
    private StateLook spinLook = null!;
    private CooldownView cooldown = null!;
    private Tween? turn;

    private static SpinMgr Mgr => SpinMgr.Instance;

    private bool IsSpinning => turn is not null;

    protected override void InitCtrl()
    {
        wheel = Child<Node>("Root/BG/spinBg");
        views = [.. wheel.Children.Zip(Mgr.infoList, (segment, info) => new SpinView(segment, info))];
        btnSpin = Child<Button>("Root/BG/layout/BtnSpin");
        spinLook = new StateLook(btnSpin.Node);
        cooldown = new CooldownView(Child<Node>("Root/BG/layout/CoolDown"), "time", Mgr.Cooldown);

        Wiring.Click(btnSpin, OnSpinClick);
        Wiring.Click(Child<Button>("Root/BG/layout/BtnClose"), OnCloseClick);
        Wiring.Hear(Refresh, SendType.RefreshSpin);
    }

    protected override void OnPreOpen() => Refresh();

    protected override void OnFrame() => cooldown.OnUpdate();

    private void Refresh()
    {
        Util.SetText(Child<Label>("Root/BG/num"), "Remaining count {0}", Mgr.SpinTimes);
        cooldown.Refresh(btnSpin.Node, Mgr.HasTimes());
        spinLook.Set(Mgr.CanSpin(out var isFree));
        Child<Node>("Root/BG/layout/BtnSpin/layout/adsBG").Active = !isFree;
    }

    private void OnCloseClick()
    {
        if (!IsSpinning)
        {
            CloseWindow();
        }
    }

    private void OnSpinClick()
    {
        if (IsSpinning || !Mgr.CanSpin(out var isFree))
        {
            return;
        }

        if (isFree)
        {
            StartSpin();
        }
        else
        {
            QZSDKMgr.Instance.ShowRewardAD(VTRADRewardType.Spin, StartSpin);
        }
    }

    private void StartSpin()
    {
        var drawn = Mgr.GetSpinInfo(Mgr.GetSpinIndex());
        if (views.Find(view => view.Info == drawn) is not { } winner)
        {
            return;
        }

        Log.Info($"【Spin】 : {winner.Info.refSpin.Index}");
        var degrees = -winner.Angle - (wheel.LocalEuler.Z % FullTurn) + ExtraTurns;
        turn = wheel.TweenSpin(new Vector3(0, 0, degrees), TurnSeconds).OnComplete(() => EndSpin(winner.Info));
    }

    private void EndSpin(SpinInfo prize)
    {
        turn = null;
        SoundMgr.Instance.PlaySound("reward");
        prize.GetReward();
        RewardFlight.Send(prize.refSpin.ItemIndex, prize.refSpin.Value, Node);
        Mgr.SetSpinTimes();
    }
}
