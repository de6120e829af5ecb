namespace Vantor_Fight;

/// <summary>The projectiles of one attacker.</summary>
public sealed class FightAtkFxProxy
{
    private readonly List<FightAtkFxView> inUseAtkFxList = [];
    private readonly Queue<FightAtkFxView> atkFxPool = [];

    /// <summary>A projectile that waits for its target.</summary>
    public FightAtkFxView TrySpawnAtkFxView(string psName, string hitPsName, Vector3 startPos)
    {
        var view = GetAtkView();
        view.SetData(psName, hitPsName, startPos);
        return view;
    }

    public void RecycleAllAtkView()
    {
        foreach (var view in inUseAtkFxList)
        {
            view.Recycle();
            atkFxPool.Enqueue(view);
        }

        inUseAtkFxList.Clear();
    }

    public void OnUpdate()
    {
        // Backwards, since an instant hit leaves the list as it is launched.
        for (var i = inUseAtkFxList.Count - 1; i >= 0; i--)
        {
            inUseAtkFxList[i].OnUpdate();
        }
    }

    private FightAtkFxView GetAtkView()
    {
        var view = atkFxPool.TryDequeue(out var idle) ? idle : new FightAtkFxView(RecycleAtkView);
        inUseAtkFxList.Add(view);
        return view;
    }

    private void RecycleAtkView(FightAtkFxView view)
    {
        inUseAtkFxList.Remove(view);
        atkFxPool.Enqueue(view);
    }
}
