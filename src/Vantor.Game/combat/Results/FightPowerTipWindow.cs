using static Vantor.Kit;

namespace Vantor;

/// <summary>The banner that shows a change of the hero's fight power for three seconds.</summary>
public sealed class FightPowerTipWindow : WiredWindow<FightPowerTipWindow>
{
    private const float closeTime = 3;
    private const float UnfoldSeconds = 0.25f;

    private Node rectBG = null!;
    private Label txtNum = null!;
    private Label txtAdd = null!;
    private Node rectArrow = null!;
    private StateLook trend = null!;
    private Tween? tweenerBG;
    private float curTime;

    public void OpenWindow(double last, double now)
    {
        var rose = now > last;
        txtNum.Text = AcNumMgr.ACNum(now);
        txtAdd.Text = AcNumMgr.ACNum(Math.Abs(now - last));
        rectArrow.LocalEuler = new Vector3(0, 0, rose ? 0 : 180);
        trend.Set(rose);
        curTime = closeTime;
        Open();
    }

    protected override void InitCtrl()
    {
        rectBG = Child<Node>("BG");
        txtNum = Child<Label>("BG/Num");
        txtAdd = Child<Label>("BG/add");
        rectArrow = Child<Node>("BG/add/arrow");
        trend = new StateLook(Node);
    }

    protected override void OnPreOpen()
    {
        tweenerBG?.Kill();
        rectBG.LocalScale = new Vector3(1, 0, 1);
        tweenerBG = rectBG.TweenScale(Vector3.One, UnfoldSeconds);
    }

    protected override void OnFrame()
    {
        if (curTime > 0 && (curTime -= Clock.DeltaTime) <= 0)
        {
            Close();
        }
    }

    // Beside the currencies, the one place where it hides nothing of the window that made the change: between the diamond
    // counter and the settings button, a small gap from each.
    [WindowTemplate]
    private static Node Template() => Window(Backdrop("BG", Surfaces.Bar,
        Icon("", "power", 76).Pin(Anchor.Left, -4, 2),
        Text("Num", TypeSize.Heading, 140, 42).Tinted(Palette.Gold).Aligned(Anchor.Left).At(30, 15),
        Trend(Text("add", TypeSize.Body, 112, 30).Aligned(Anchor.Left)).At(44, -19).With(
            Trend(Icon("arrow", "arrow_up", 24).Set<Image>(image => image.Material = Materials.Silhouette))
                .Pin(Anchor.Left, -28)))
        .Sized(BattleHud.TopRowGap - (2 * Space.S), 80)
        .Pin(Anchor.TopRight, BattleHud.GearInset + BattleHud.GearSize + Space.S, 8));

    private static Node Trend(Node node) => node.Tinted(Palette.Green).Greyable(Palette.Red);
}
