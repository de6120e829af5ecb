namespace Vantor_Fight;

/// <summary>
/// A projectile. It waits out its delay in engine time, flies a bent path in game time, and hits when it lands.
/// </summary>
public sealed class FightAtkFxView
{
    public const float flyTime = 0.4f;
    private const float ImpactSeconds = 1;
    private const float InstantImpactScale = 0.75f;

    private ShotEffect effect = null!;
    private BaseFighterView? targetFighter;
    private Action<BaseFighterView>? hurtAction;
    private Node? psGO;
    private Vector3 startPos;
    private Vector3 endPos;
    private Vector3 bend;
    private float delayTime;
    private float flown;

    public bool InUse => hurtAction != null;

    public void SetData(ShotEffect shot, Vector3 start) => (effect, startPos) = (shot, start);

    public void SetTarget(BaseFighterView target, Action<BaseFighterView> hit, float delay)
    {
        (targetFighter, hurtAction, delayTime, flown) = (target, hit, delay, 0);
        if (delay <= 0)
        {
            Attack();
        }
    }

    public void OnUpdate()
    {
        if (!InUse)
        {
            return;
        }

        if (delayTime > 0)
        {
            delayTime -= Clock.DeltaTime;
            if (delayTime <= 0)
            {
                Attack();
            }

            return;
        }

        flown += SpeedUpCtrl.deltaTime / flyTime;
        if (flown < 1)
        {
            Place();
        }
        else
        {
            Land(effect.hitPsName, 1);
        }
    }

    public void Recycle()
    {
        hurtAction = null;
        if (psGO != null)
        {
            SpeedUpCtrl.Instance.RecyclePs(psGO);
            ObjectPool.Instance.Recycle(psGO, false);
            psGO = null;
        }
    }

    private void Attack()
    {
        if (effect.psName.Length == 0)
        {
            Land("commonHit", InstantImpactScale);
            return;
        }

        psGO = ObjectPool.Instance.Get("Particle", effect.psName, false);
        if (psGO != null)
        {
            SpeedUpCtrl.Instance.AddPs(psGO);
        }

        endPos = targetFighter!.fxPoint.Position;
        var heading = Heading(endPos - startPos);
        bend = new Vector3(-MathF.Sin(heading), MathF.Cos(heading), 0) * Rng.Range(-1f, 1f);
        Place();
    }

    /// <summary>On the arc through the start, the bent midpoint and the end, pointing along it.</summary>
    private void Place()
    {
        psGO?.Position = Vector3.Lerp(startPos, endPos, flown) + (bend * 4 * flown * (1 - flown));
        var direction = endPos - startPos + (bend * 4 * (1 - (2 * flown)));
        psGO?.LocalEuler = new Vector3(0, 0, float.RadiansToDegrees(Heading(direction)));
    }

    private static float Heading(Vector3 direction) => MathF.Atan2(direction.Y, direction.X);

    private void Land(string impact, float scale)
    {
        var (target, hit) = (targetFighter!, hurtAction!);
        Recycle();
        hit(target);
        if (impact.Length > 0 && target.Node.Active)
        {
            MyToolMgr.PlayFx(impact, ImpactSeconds, target.fxPoint.Position, new Vector3(scale));
        }
    }
}
