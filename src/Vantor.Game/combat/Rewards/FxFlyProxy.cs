/*
 * Carries an icon to a target and hands its amount to a callback on landing. After Init, either
 * Fly goes straight there, or SpawnWithExplode makes a first leg and chains into Fly. Both legs go
 * through Move, which stores the running tween so that Recycle can stop whichever is under way.
 */
using static Vantor.Kit;

namespace Vantor;

/// <summary>A pooled item icon that flies to where its item is counted. It keeps its pace whatever the game speed.</summary>
public sealed class FxFlyProxy : Component
{
    private const float flySpeed = 800;
    private const float SoundGap = 0.05f;

    private Image imgIcon = null!;
    private double value;
    private Action<double>? action;
    private Tween? tweener;

    public void Init(string icon, double amount, string atlas, float scale)
    {
        Util.SetSprite(imgIcon, icon, atlas);
        value = amount;
        imgIcon.Node.LocalScale = new Vector3(scale);
    }

    /// <summary>Bursts out in a random direction before it flies.</summary>
    public void SpawnWithExplode(Vector3 start, Vector3 target, Action<double>? onArrival)
    {
        // A point 100 to 200 units beside the start is turned about it by a random angle, so the
        // burst ends somewhere on a ring around the start.
        var burst = MyToolMgr.GetRotPos(start + (Vector3.UnitX * Rng.Range(100, 200)), start, Rng.Range(0, 360), false);
        Move(start, burst).OnComplete(() => Fly(burst, target, onArrival));
    }

    public void Fly(Vector3 start, Vector3 target, Action<double>? onArrival)
    {
        action = onArrival;
        Move(start, target).WithEase(Ease.InSine).OnComplete(Arrive);
    }

    public void Recycle()
    {
        tweener?.Kill();
        ObjectPool.Instance.Recycle(Node, false);
    }

    protected override void OnCreated() => imgIcon = Util.GetChildControl<Image>(Node, "imgIcon");

    [Template("Prefab/Particle/FxFly")]
    private static Node Template() => Group("FxFly", Art("imgIcon", null, 44));

    private Tween Move(Vector3 from, Vector3 to)
    {
        Node.LocalPosition = from;
        // Time follows distance: 400 units at 800 a second take half a second.
        return tweener = Node.TweenLocalMove(to, Vector3.Distance(from, to) / flySpeed);
    }

    private void Arrive()
    {
        SoundMgr.Instance.PlaySoundWithCD("getcoin", SoundGap);
        // The callback runs before the node returns to the pool, while the amount still belongs to
        // this flight.
        action?.Invoke(value);
        Recycle();
    }
}
