/*
 * Lends out projectile views from a pool and passes OnUpdate on to those in use. A view comes back
 * by itself when it lands; RecycleAllAtkView takes back the rest without a hit.
 */
namespace Vantor_Fight;

/// <summary>The projectiles of one attacker.</summary>
public sealed class FightAtkFxProxy
{
    private readonly ViewPool<FightAtkFxView> atkFxPool = new(recycle => new FightAtkFxView(recycle));

    /// <summary>A projectile that waits for its target.</summary>
    public FightAtkFxView TrySpawnAtkFxView(string psName, string hitPsName, Vector3 startPos)
    {
        var view = atkFxPool.Take();
        view.SetData(psName, hitPsName, startPos);
        return view;
    }

    public void RecycleAllAtkView() => atkFxPool.ReturnAll(static view => view.Recycle());

    public void OnUpdate() => atkFxPool.ForEach(static view => view.OnUpdate());
}
