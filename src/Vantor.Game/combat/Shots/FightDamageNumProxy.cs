using static Vantor.Kit;

namespace Vantor_Fight;

/// <summary>A pooled damage number that pops, floats up and fades within one game second.</summary>
public sealed class FightDamageNumProxy : Component
{
    private const float Seconds = 1;
    private const float CritScale = 1.2f;

    private static readonly Keyframe[] Pop = [(0, 0.4f), (0.1f, 1.3f, Ease.OutQuad), (0.22f, 1)];
    private static readonly Keyframe[] Flight = [(0, 0.4f), (Seconds, 1, Ease.OutCubic)];
    private static readonly Keyframe[] Fade = [(0.6f, 1), (Seconds, 0)];

    private Node root = null!;
    private FadeGroup fade = null!;
    private Label txt = null!;
    private Vector3 drift;
    private float age;

    public void Damage(double damage) => txt.Text = AcNumMgr.ACNum(damage);

    public void Miss() => txt.Text = "Miss";

    public void PlayAnim(Vector3 position, Vector3 scale, bool isCrit)
    {
        Node.Position = position;
        Node.LocalScale = isCrit ? scale * CritScale : scale;
        txt.Color = isCrit ? Palette.Alert : Color.White;

        // Each takes a way of its own, so that a flurry of hits stays readable.
        drift = new Vector3(Rng.Range(-1.7f, 1.7f), Rng.Range(0.7f, 2.2f), 0);
        age = 0;
        Pose();
    }

    protected override void OnCreated()
    {
        root = Util.GetChildControl<Node>(Node, "Root");
        fade = root.GetOrAdd<FadeGroup>();
        txt = Util.GetChildControl<Label>(Node, "Root/Text");
    }

    protected override void OnFrame()
    {
        age += SpeedUpCtrl.deltaTime;
        if (age < Seconds)
        {
            Pose();
        }
        else
        {
            ObjectPool.Instance.Recycle(Node, false);
        }
    }

    [Template("Prefab/Particle/fxDamageNum")]
    private static Node Template() => Group("fxDamageNum", Group("Root", Group("Text", 400, 80).With(new WorldLabel
    {
        FontSize = 38,
        Bold = true,
        Wrap = false,
        OutlineWidth = 0.16f,
        OutlineColor = Palette.Ink,
        SortingOrder = Field.NumberOrder,
    })));

    private void Pose()
    {
        root.LocalPosition = drift * Keyframe.Sample(Flight, age);
        root.LocalScale = new Vector3(Keyframe.Sample(Pop, age));
        fade.Alpha = Keyframe.Sample(Fade, age);
    }
}
