/*
 * Chooses a view class from the enemy's kind and the fight mode, then reuses an idle view of that
 * class or clones the prefab and binds the new view to the ring. RecyclePool resets and clears a
 * view before storing it, so Take hands it out without further cleaning.
 */
namespace Vantor_Fight;

/// <summary>Makes enemy views from the scene's blank one and keeps each class of view for its own kind of enemy.</summary>
public sealed class EnemyViewPool(Node enemyViewPrefab, EnemyCtrlView side)
{
    private readonly List<EnemyView> idle = [];

    public EnemyView Take(FightType mode, EnemyType enemyType) => (enemyType, mode) switch
    {
        (EnemyType.DungeonBoss, FightType.GoldRush) => Take<GoldRushBossView>(),
        (EnemyType.DungeonBoss, FightType.RuinsAdventure) => Take<RuinsAdventureBossView>(),
        (EnemyType.DungeonBoss, FightType.TreasureTrial) => Take<TreasureTrialBossView>(),
        (EnemyType.DungeonBoss, _) => Take<DungeonBossView>(),
        _ => Take<EnemyView>(),
    };

    public void RecyclePool(EnemyView view)
    {
        view.ResetFight();
        view.ClearData();
        idle.Add(view);
    }

    private EnemyView Take<T>()
        where T : EnemyView, new()
    {
        // The exact type is compared, because a boss view is an EnemyView too and would otherwise
        // be handed to a plain enemy.
        if (idle.Find(candidate => candidate.GetType() == typeof(T)) is { } view)
        {
            idle.Remove(view);
            return view;
        }

        var node = enemyViewPrefab.Clone(enemyViewPrefab.Parent!);
        node.Name = side.enemyViews.Count.ToString();
        view = node.Add<T>();
        view.InitCtrl(side);
        return view;
    }
}
