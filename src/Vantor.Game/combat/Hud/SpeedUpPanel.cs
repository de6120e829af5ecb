/*
 * Swaps a speed-up button for a countdown, depending on whether SpeedUpCtrl has time left. The
 * constructor finds the nodes that Template names and registers the handlers, which InitMsg
 * connects and ClearMsg disconnects. A click leads through the confirm window to ConfirmCallback,
 * which starts the speed-up. Refresh then chooses between button and countdown, while OnUpdate
 * only keeps the digits current.
 */
using static Vantor.Kit;

namespace Vantor;

/// <summary>The button that offers double speed for an advertisement, and the countdown that takes its place.</summary>
public sealed class SpeedUpPanel
{
    private readonly Wiring wiring = new();
    private readonly Button btn;
    private readonly Node coolDownTr;
    private readonly Label txtTime;
    private int shownSeconds;

    public SpeedUpPanel(Node itemGO)
    {
        ItemGO = itemGO;
        btn = Util.GetChildControl<Button>(itemGO, "btn");
        coolDownTr = Util.GetChildControl<Node>(itemGO, "countdown");
        txtTime = Util.GetChildControl<Label>(itemGO, "countdown/num");
        wiring.Click(btn, OnBtnClick);
        wiring.Hear(Refresh, SendType.RefreshSpeedUp);
    }

    public Node ItemGO { get; }

    // Its texts stay within its 80 units, so that they keep off the top of a page that is open below it.
    public static Node Template(string name) => Group(name, 80, 80,
        Panel("btn", Surfaces.Pill, 80, 80, Icon("", "speed", 42).At(0, 12), Text("", TypeSize.Small, 56, 22, "×2").At(0, -19))
            .Clickable(),
        Backdrop("countdown", Surfaces.Medal,
            Icon("", "speed", 46).At(0, 9).Pulsing(0.12f, 0.6f),
            Backdrop("", Surfaces.Pill).Sized(84, 30).At(0, -26),
            Text("num", TypeSize.Floor, 80, 28).At(0, -26)).Tinted(Palette.Blue));

    /// <summary>
    /// Brings the view up to date on opening, as the time may have changed while the messages were
    /// disconnected.
    /// </summary>
    public void OnPreOpen() => Refresh();

    public void InitMsg() => wiring.Connect();

    public void ClearMsg() => wiring.Disconnect();

    public void OnUpdate()
    {
        // Rewrites the text only when the second differs. Changing back to the button is left to
        // Refresh, which the RefreshSpeedUp message triggers.
        if (shownSeconds != SpeedUpCtrl.Instance.SpeedUpTime)
        {
            RefreshTime();
        }
    }

    private static void OnBtnClick()
    {
        if (QZPADMgr.Instance.CheckWindowReady<ConfirmWindow>(true))
        {
            BattleMgr.OpenConfirmADWindow(VTRADRewardType.SpeedUp, ConfirmCallback);
        }
    }

    private static void ConfirmCallback(bool watched)
    {
        // Without a completed view nothing happens, neither sound nor speed.
        if (watched)
        {
            SoundMgr.Instance.PlaySound("upgrade");
            SpeedUpCtrl.Instance.SpeedUp();
        }
    }

    private void Refresh()
    {
        coolDownTr.Active = SpeedUpCtrl.Instance.SpeedUpTime > 0;
        // Taken from the countdown's own state, so that exactly one of the two is active.
        btn.Node.Active = !coolDownTr.Active;
        RefreshTime();
    }

    private void RefreshTime()
    {
        shownSeconds = SpeedUpCtrl.Instance.SpeedUpTime;
        // The second is recorded together with the text, or OnUpdate would write it again each
        // time. 125 seconds read 02:05.
        txtTime.Text = TimeSpan.FromSeconds(shownSeconds).ToString(@"mm\:ss");
    }
}
