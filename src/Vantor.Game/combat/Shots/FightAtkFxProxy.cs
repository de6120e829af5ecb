namespace Vantor_Fight;

/// <summary>The projectiles of one attacker.</summary>
public sealed class FightAtkFxProxy
{
    private readonly List<FightAtkFxView> views = [];

    /// <summary>A projectile that waits for its target.</summary>
    public FightAtkFxView TrySpawnAtkFxView(ShotEffect effect, Vector3 startPos)
    {
        var view = views.Find(static candidate => !candidate.InUse);
        if (view == null)
        {
            views.Add(view = new FightAtkFxView());
        }

        view.SetData(effect, startPos);
        return view;
    }

    public void RecycleAllAtkView() => views.ForEach(view => view.Recycle());

    public void OnUpdate()
    {
        for (var i = 0; i < views.Count; i++)
        {
            views[i].OnUpdate();
        }
    }
}
