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

    [WindowTemplate]
    private static Node Template() => Window(Backdrop("BG", Surfaces.Pill,
        Icon("", "power", 76).Pin(Anchor.Left, -8, 4),
        Text("Num", TypeSize.Heading + 4, 150, 50).Tinted(Palette.Gold).At(-52, 0),
        Trend(Text("add", TypeSize.Button, 112, 44).Aligned(Anchor.Left)).At(128, 0).With(
            Trend(Icon("arrow", "arrow_up", 30).Set<Image>(image => image.Material = Materials.Silhouette))
                .Pin(Anchor.Left, -36)))
        .Sized(400, 66).Pin(Anchor.Top, 0, 286));

    private static Node Trend(Node node) => node.Tinted(Palette.Green).Greyable(Palette.Red);
}
