/*
 * Carries one hit from an attacker to a fighter and then returns itself to its pool. SetData must
 * come before SetTarget, since a delay of zero or less launches at once; otherwise OnUpdate counts
 * the delay down and launches. Attack either lands immediately or starts a path tween whose end
 * calls Land, which applies the hit, clears the view and hands it back.
 */
namespace Vantor_Fight;

/// <summary>
/// A projectile. It waits out its delay in engine time, flies a bent path in game time, and hits when it lands.
/// </summary>
public sealed class FightAtkFxView
{
    public const float flyTime = 0.4f;
    private const float ImpactSeconds = 1;
    private const float InstantImpactScale = 0.75f;

    private readonly Action<FightAtkFxView> recycleAction;
    private readonly Action arrive;
    private readonly Action pointAhead;
    private string psName = "";
    private string hitPsName = "";
    private Vector3 startPos;
    private Vector3 lastPos;
    private Node? psGO;
    private Tween? tweener;
    private BaseFighterView targetFighter = null!;
    private Action<BaseFighterView>? hurtAction;
    private float delayTime;

    /// <summary>
    /// The delegates are made once and read the fields when they run, so a reused view lands with
    /// its current hit effect.
    /// </summary>
    public FightAtkFxView(Action<FightAtkFxView> recycle) =>
        (recycleAction, arrive, pointAhead) = (recycle, () => Land(hitPsName, 1), PointAhead);

    /// <summary>Without an effect the hit is instant; without a hit effect nothing is seen where it lands.</summary>
    public void SetData(string effect, string hitEffect, Vector3 start) =>
        (psName, hitPsName, startPos) = (effect, hitEffect, start);

    public void SetTarget(BaseFighterView target, Action<BaseFighterView> hit, float delay)
    {
        (targetFighter, hurtAction, delayTime) = (target, hit, delay);
        if (delay <= 0)
        {
            Attack();
        }
    }

    public void OnUpdate()
    {
        // The first test keeps a launched or idle view from attacking again. A delay of 0.1 with
        // frames of 0.04 goes 0.06, 0.02, -0.02 and fires on the third.
        if (delayTime > 0 && (delayTime -= Clock.DeltaTime) <= 0)
        {
            Attack();
        }
    }

    public void Recycle()
    {
        (delayTime, hurtAction) = (0, null);
        MyToolMgr.TweenerKill(tweener);
        if (psGO != null)
        {
            SpeedUpCtrl.Instance.RecyclePs(psGO);
            ObjectPool.Instance.Recycle(psGO, false);
            psGO = null;
        }
    }

    private void Attack()
    {
        psGO = psName.Length > 0 ? ObjectPool.Instance.Get("Particle", psName, false) : null;
        if (psGO == null)
        {
            Land("commonHit", InstantImpactScale);
            return;
        }

        var end = targetFighter.fxPoint.Position;
        var middle = Vector3.Lerp(startPos, end, 0.5f);
        // Turning the end by 90 degrees about the middle gives a direction across the flight: from
        // (0, 0) to (2, 0) the bend lies at x = 1, with y between -1 and 1.
        var sideways = Vector3.Normalize(MyToolMgr.GetRotPos(end, middle, 90, false) - middle);
        var bend = middle + (sideways * Rng.Range(-1f, 1f));
        psGO.Position = lastPos = startPos;
        Point(bend - startPos);
        SpeedUpCtrl.Instance.AddPs(psGO);
        var flight = psGO.TweenPath([startPos, bend, end], flyTime).WithEase(Ease.Linear).OnUpdate(pointAhead);
        MyToolMgr.SetTweener(flight, arrive, ref tweener);
    }

    private void PointAhead()
    {
        Point(psGO!.Position - lastPos);
        lastPos = psGO.Position;
    }

    private void Point(Vector3 heading) =>
        psGO!.LocalEuler = new Vector3(0, 0, Angles.Of(heading.XY));

    private void Land(string impact, float scale)
    {
        // The hit comes first because Recycle clears hurtAction, and the view is cleared before
        // the pool can lend it again.
        hurtAction?.Invoke(targetFighter);
        Recycle();
        recycleAction(this);
        // The hit may have deactivated the target, and then no impact is shown.
        if (impact.Length > 0 && targetFighter.Node.Active)
        {
            MyToolMgr.PlayFx(impact, ImpactSeconds, targetFighter.fxPoint.Position, new Vector3(scale));
        }
    }
}
