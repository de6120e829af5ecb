namespace Vantor_Fight;

/// <summary>Hands out enemy records, reusing those that were given back.</summary>
public sealed class EnemyMgr : Singleton<EnemyMgr>
{
    private readonly Queue<EnemyInfo> enemyPool = [];

    public EnemyInfo GetEnemyInfo() => enemyPool.TryDequeue(out var info) ? info : new EnemyInfo();

    public void RecycleEnemy(EnemyInfo? info)
    {
        if (info != null)
        {
            enemyPool.Enqueue(info);
        }
    }
}
