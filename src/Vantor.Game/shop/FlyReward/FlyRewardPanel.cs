/*
 * Flies a tappable box between corners of the panel while FlyRewardMgr has it on offer, and
 * settles what the answered question pays. ShowFlyReward leads to Enter, which starts the Wander
 * routine; HideFlyReward or a tap leads to Leave, which flies the box off screen. Both stop the
 * running flight and routine first, so that one motion at a time drives the box. InitMsg must
 * connect the wiring before the messages are heard.
 */
using static Vantor.Kit;

namespace Vantor;

/// <summary>The winged box that wanders over the battle while it is on offer.</summary>
public sealed class FlyRewardPanel
{
    private const float ANIM_TIME = 4;
    private const float WAIT_TIME = 3;
    private const float EnterSeconds = 2;
    private const float OffScreen = 750;
    private const float Swoop = 1.2f;
    private const int PathPoints = 5;

    // As fractions of half the panel. The top left corner is twice as likely, and the box never hides the bottom right one.
    private static readonly Vector2[] Corners = [new(-1, -1), new(-1, 1), new(0, 0), new(1, 1), new(-1, 1)];

    private readonly Wiring wiring = new();
    private readonly Node itemGO;
    private readonly Node box;
    private VTRADRewardType curRewardType = VTRADRewardType.FlyCoin;
    private Vector2 repePos = Vector2.One;
    private bool isRecycle;
    private Tween? flight;
    private Routine? wandering;

    public FlyRewardPanel(Node panel)
    {
        itemGO = panel;
        itemGO.Size *= new Vector2(1, MyToolMgr.curWindowScaleY / MyToolMgr.windowScale.Y);
        box = Util.GetChildControl<Node>(panel, "Box");
        box.Active = false;
        wiring.Click(Util.GetChildControl<Button>(box, "Button"), OnBtnClick);
        wiring.Hear(args => Enter((VTRADRewardType)args[0]), SendType.ShowFlyReward);
        wiring.Hear(Leave, SendType.HideFlyReward);
    }

    private static FlyRewardMgr Mgr => FlyRewardMgr.Instance;

    /// <summary>The area whose corners the box visits.</summary>
    public static Node Template(string name = "FlyRewards") => Group(name, 380, 380,
        Group("Box",
            Group("Button", 140, 130,
                Rays(210, Palette.Gold),
                Wing(1),
                Wing(-1),
                Art("", "Shop/fly_box", 92),
                ShopKit.Glints("", 130, 110)).Clickable().Bobbing(14, 1.2f))).At(0, 190);

    public void OnPreOpen()
    {
        // The offer may have ended while the messages were disconnected, leaving the box out.
        if (box.Active && Mgr.state != FlyRewardState.Show)
        {
            Leave();
        }
    }

    public void InitMsg() => wiring.Connect();

    public void ClearMsg() => wiring.Disconnect();

    public void Show(bool show)
    {
        itemGO.Active = show;
        // An offer made earlier has already sent its message, so the box enters from here.
        if (show && Mgr.state == FlyRewardState.Show)
        {
            Enter(Mgr.offered);
        }
    }

    private static Node Wing(int side)
    {
        var flap = new Track("", Channel.Rotation, (0, -18), (0.2f, 16), (0.4f, -18));
        var shoulder = Group("", Art("", "Shop/fly_wing", 66).Pivoted(new Vector2(0.1f, 0.25f)).At(32, 0).Looping(0.4f, flap));
        shoulder.LocalScale = new Vector3(side, 1, 1);
        return shoulder;
    }

    private static void ConfirmCallback(VTRADRewardType type, double amount, bool confirmed)
    {
        // A box asked about twice, as when its window closed while an advertisement played, pays once.
        if (!Mgr.Release(type))
        {
            return;
        }

        var isCoins = type == VTRADRewardType.FlyCoin;
        if (isCoins || (confirmed && type == VTRADRewardType.FlyDiamond))
        {
            var currency = isCoins ? CurrencyType.Coin : CurrencyType.Diamond;
            Send.SendMsg(SendType.FlyItem, ItemType.Currency, (int)currency, amount, RewardFlight.MaxIcons, Vector3.Zero);
            // A declined coin box still pays a hundredth: 50,000 held gives 500. Declined diamonds
            // do not get this far.
            Mgr.Receive(type, confirmed ? amount : amount * FlyRewardMgr.littleMul);
        }
    }

    private void Enter(VTRADRewardType type)
    {
        // A Leave still in flight would otherwise hide the box again when it completes.
        StopFlying();
        curRewardType = type;
        isRecycle = false;
        box.LocalPosition = new Vector3(OffScreen, 0, 0);
        box.Active = true;
        wandering = CoDelegator.Coroutine(Wander());
    }

    private IEnumerator<Wait> Wander()
    {
        flight = box.TweenLocalMove(NextCorner(), EnterSeconds).WithEase(Ease.InOutQuad);
        yield return Wait.For(flight);
        while (true)
        {
            flight = FlyTo(NextCorner(), ANIM_TIME);
            // Counted from the start of the flight: 4 seconds of flying, then 3 at rest. The loop
            // has no end of its own and runs until StopFlying.
            yield return Wait.Seconds(ANIM_TIME + WAIT_TIME);
        }
    }

    private void Leave()
    {
        StopFlying();
        isRecycle = true;
        // Leaves by the side of the last corner visited; the centre, with an X of 0, counts as
        // right.
        flight = FlyTo(new Vector3(repePos.X < 0 ? -OffScreen : OffScreen, 0, 0), EnterSeconds)
            .OnComplete(() => box.Active = false);
    }

    private void StopFlying()
    {
        flight?.Kill();
        CoDelegator.StopCoroutineEx(wandering);
    }

    private Vector3 NextCorner()
    {
        // Requiring another X makes each trip cross the panel sideways. Corners holds three X
        // values, so the list is never empty. In a panel of 380 by 380, (-1, 1) becomes (-190,
        // 190).
        var elsewhere = Array.FindAll(Corners, corner => corner.X != repePos.X);
        repePos = elsewhere[Rng.Range(0, elsewhere.Length)];
        return (repePos * itemGO.Size / 2).WithZ(0);
    }

    private Tween FlyTo(Vector3 end, float seconds)
    {
        var start = box.LocalPosition;
        Span<Vector3> path = stackalloc Vector3[PathPoints];
        for (var i = 0; i < PathPoints - 1; i++)
        {
            var wobble = i == 0 ? 0 : Rng.Range(0.05f, 0.15f) * (i % 2 == 1 ? 1 : -1);
            // X advances by fifths and the last leg covers two of them: 0 to 500 gives 0, 100,
            // 200, 300, then 500. Y stays near 1.2 times the starting height until that leg.
            path[i] = new Vector3(start.X + (i * (end.X - start.X) / PathPoints), (Swoop * start.Y) + wobble, 0);
        }

        path[^1] = end;
        return box.TweenLocalPath(path, seconds).WithEase(Ease.InOutQuad);
    }

    private void OnBtnClick()
    {
        if (isRecycle || !QZPADMgr.Instance.CheckWindowReady<ConfirmWindow>())
        {
            return;
        }

        Mgr.ChangeState(FlyRewardState.OpenWindow);
        var type = curRewardType;
        // Held before the question opens, because the callback pays only if Release finds the box
        // held. The local copies keep type and amount fixed even if another Enter comes before the
        // answer.
        var amount = Mgr.Hold(type);
        ConfirmWindow.Instance.OpenADWindow(type, confirmed => ConfirmCallback(type, amount, confirmed));
        Leave();
        // From Idle, the manager can offer the held box again once its question is off the screen.
        Mgr.ChangeState(FlyRewardState.Idle);
    }
}
