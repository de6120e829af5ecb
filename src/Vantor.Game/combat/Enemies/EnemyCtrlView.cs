/*
 * Runs the enemies of a stage from arrival to the last faded body. SetEnemy takes views from the
 * pool and places them on the ring, EnemyComing grows the field and Arrive then starts the fight.
 * A killed enemy passes through two steps: EnemyDead moves it from the living list to the dying
 * one, and EnemyDeadRecycle gives it back to the pool. The fight finishes only when both lists are
 * empty. Ring turns and deaths both change the selected enemy, which normal hits and skills read.
 */
namespace Vantor_Fight;

/// <summary>
/// The enemies' side of the field: the ring that they stand on, which of them is selected, who takes a hit, and what
/// follows from a kill.
/// </summary>
public sealed class EnemyCtrlView : Component
{
    private const float RingRadius = 2;
    private const float AttackStagger = 0.25f;
    private const float PopSeconds = 0.25f;
    /// <summary>
    /// A target limit from here up means no limit.
    /// </summary>
    private const int HitsAll = 99;

    /// <summary>
    /// Enemies that hold a place in the stage. A felled one may still be among them, so code that
    /// needs a live target checks IsAlive too.
    /// </summary>
    private readonly List<EnemyView> living = [];
    /// <summary>
    /// Enemies that are fading: no longer targets, but still updated until they go back to the
    /// pool.
    /// </summary>
    private readonly List<EnemyView> deadEnemyViews = [];
    private readonly List<EnemyView> targets = [];
    private readonly List<EnemyView> candidates = [];
    private Node rootTr = null!;
    private Node enemyShadowTr = null!;
    private RotSelectProxy rotSelect = null!;
    private EnemyViewPool pool = null!;
    private Tween? tweenerCome;
    private Tween? tweenerShadow;
    private Tween? tweenerDead;
    private FightType curFightType;

    /// <summary>The enemy that the hero and the partners hit.</summary>
    public EnemyView? curSelectEnemy { get; private set; }

    /// <summary>The stage's enemies in order of arrival. A felled one stays until its flinch is over.</summary>
    public IReadOnlyList<EnemyView> enemyViews => living;

    public bool AnyAlive => living.Exists(static enemy => enemy.IsAlive);

    /// <summary>
    /// Has to run before the other methods, which use the nodes and the pool set here. The root is
    /// left at scale zero, so nothing shows until enemies are set.
    /// </summary>
    public void Init()
    {
        rootTr = Util.GetChildControl<Node>(Node, "Root");
        enemyShadowTr = Util.GetChildControl<Node>(Node, "Root/Enemys/ShadowBG");
        rotSelect = Util.GetChildControl<Node>(Node, "Root/Enemys/RotRoot").GetOrAdd<RotSelectProxy>();
        pool = new EnemyViewPool(Util.GetChildControl<Node>(Node, "Root/Enemys/RotRoot/view"), this);
        rotSelect.SetListener(SelectChange, SelectRotProgress);
        rootTr.LocalScale = Vector3.Zero;
        ShowShadow(false);
    }

    public void Clear()
    {
        // The listener goes first, so that resetting the ring does not report a selection back
        // here.
        rotSelect.ClearListener();
        ResetFight();
    }

    /// <summary>
    /// Adds to the living list without emptying it, so the last stage's enemies must have been
    /// recycled before. Entries without a data row are skipped, and if none remain the ring is left
    /// alone.
    /// </summary>
    public void SetEnemy(FightType mode, List<EnemyInfo> enemies)
    {
        curSelectEnemy = null;
        curFightType = mode;

        // Places and facings cannot be worked out under a parent that is scaled to nothing.
        rootTr.LocalScale = Vector3.One;
        foreach (var enemy in enemies)
        {
            if (enemy.refEnemyData is { } row)
            {
                living.Add(pool.Take(mode, row.EnemyType));
                living[^1].SetData(enemy);
            }
        }

        if (living.Count > 0)
        {
            rotSelect.SetList(living.ConvertAll(view => view.Node), RingRadius);
        }
    }

    public void EnemyComing(float seconds)
    {
        living.ForEach(enemy => enemy.ChangeState(FighterState.Walk));
        // SetEnemy left the root at full size, so it is put back to zero for the enemies to grow
        // from.
        rootTr.LocalScale = Vector3.Zero;
        MyToolMgr.SetTweener(rootTr.TweenScale(Vector3.One, seconds).WithEase(Ease.Linear), Arrive, ref tweenerCome);
    }

    public void StartFight()
    {
        for (var i = 0; i < living.Count; i++)
        {
            living[i].StartFight();
            if (living.Count > 1)
            {
                // Spreads the attacks of a group: three enemies are held back by 0, 0.25 and 0.5.
                living[i].HoldBack(AttackStagger * i);
            }
        }
    }

    public void FinishFight() => ShowShadow(false);

    public void ResetFight()
    {
        // This tween ends in FightFinish, which must not reach a fight that has been reset.
        MyToolMgr.TweenerKill(tweenerDead);
        rotSelect.Reset();
        curSelectEnemy = null;
        RecycleEnemy();
    }

    public void RecycleEnemy()
    {
        // This one ends in Arrive, which would start a fight without enemies.
        MyToolMgr.TweenerKill(tweenerCome);
        living.ForEach(pool.RecyclePool);
        deadEnemyViews.ForEach(pool.RecyclePool);
        // The lists are emptied only after their views have gone to the pool.
        living.Clear();
        deadEnemyViews.Clear();
        ShowShadow(false);
    }

    /// <summary>Shows the mark on the ground under the front enemy, at once or growing out of nothing.</summary>
    public void ShowShadow(bool show, bool animate = false, float scale = 1)
    {
        MyToolMgr.TweenerKill(tweenerShadow);
        enemyShadowTr.Active = show;
        enemyShadowTr.LocalScale = new Vector3(animate ? 0 : scale);
        if (show && animate)
        {
            MyToolMgr.SetTweener(enemyShadowTr.TweenScale(scale, PopSeconds), null, ref tweenerShadow);
        }
    }

    public void RefreshData() => living.ForEach(enemy => enemy.RefreshData());

    public void ClearAtkFx() => living.ForEach(enemy => enemy.atkFxProxy.RecycleAllAtkView());

    public void OnUpdate()
    {
        // A press in the mine or a room is not meant for the ring, and a lone enemy leaves nothing to choose.
        if (rotSelect.state != RotSelectState.Idle || (BattleMgr.IsFieldVisible && living.Count > 1))
        {
            rotSelect.OnUpdate();
        }

        // List.ForEach throws if its list changes during the walk, so an enemy's OnUpdate must not
        // itself lead to EnemyDead or EnemyDeadRecycle.
        living.ForEach(static enemy => enemy.OnUpdate());
        deadEnemyViews.ForEach(static enemy => enemy.OnUpdate());
    }

    public bool InRotSelect() => rotSelect.inRot || rotSelect.state == RotSelectState.Drag;

    /// <summary>
    /// The index is checked first because the ring's list can be shorter than it, for example
    /// empty.
    /// </summary>
    public bool IsSelect(Node item) =>
        rotSelect.curSelectID < rotSelect.list.Count && rotSelect.list[rotSelect.curSelectID] == item;

    /// <summary>A normal hit lands on the selected enemy, whichever one it was aimed at.</summary>
    public void TryHurtByAtk(BaseFighterView aimedAt, double damage, bool isCrit)
    {
        // With the ring at rest, a hit aimed at A lands on B if B is selected by then. While the
        // ring turns, only a hit aimed at the selected enemy counts and others are dropped.
        if (curSelectEnemy is { IsAlive: true } enemy && (aimedAt == enemy || !InRotSelect()))
        {
            enemy.TryHurt(damage, isCrit);
        }
    }

    public void HurtBySkill(double damage, RefSkillEffect effect, bool isCrit)
    {
        var killed = false;
        // The target list is a copy, so a death during the loop may change the living list without
        // breaking it.
        foreach (var enemy in GetTargetList(effect.TargetMax))
        {
            enemy.TryHurt(damage * (enemy.IsCampaignBoss ? effect.BossDmgMul : 1), isCrit);
            // Targets are alive when chosen, so one that is dead now was killed by this hit. Three
            // kills still send a single message.
            killed |= !enemy.IsAlive;
        }

        if (killed)
        {
            Send.SendMsg(SendType.ConditionTriggerMsg, SkillConditionType.SkillKill, effect.SkillGroupID);
        }
    }

    public void KillCurEnemy() => curSelectEnemy?.TryHurt(curSelectEnemy.curHP, false);

    /// <summary>An enemy begins to fade: it pays out and gives up its place.</summary>
    public void EnemyDead(EnemyView view)
    {
        if (view == curSelectEnemy)
        {
            // Must come before the removal below, because the successor is found from the fallen
            // enemy's place in the list.
            SelectAfter(view);
        }

        living.Remove(view);
        deadEnemyViews.Add(view);
        FightCtrl.Instance.CollectLevelIncome(MyToolMgr.WorldPosToUI(view.fxPoint.Position, CameraViewMgr.mainCamera));
        ReportKill(view.info.index);
        if (living.Count == 0)
        {
            FightCtrl.Instance.WaitEnd();
        }
    }

    /// <summary>An enemy has faded away.</summary>
    public void EnemyDeadRecycle(EnemyView view)
    {
        deadEnemyViews.Remove(view);
        pool.RecyclePool(view);
        if (curSelectEnemy != null)
        {
            // Turns the ring to the successor once the fallen enemy's body is gone.
            rotSelect.SetSelectID(curSelectEnemy.Node);
        }

        // With two enemies fading, the first to go leaves the other in the list, and only the
        // second starts the shrink that ends the fight.
        if (living.Count == 0 && deadEnemyViews.Count == 0)
        {
            MyToolMgr.SetTweener(rootTr.TweenScale(Vector3.Zero, PopSeconds), FightCtrl.Instance.FightFinish, ref tweenerDead);
        }
    }

    /// <summary>The selected enemy first, then others at random. The list is reused by the next call.</summary>
    public List<EnemyView> GetTargetList(int targetMax)
    {
        candidates.Clear();
        candidates.AddRange(living);
        candidates.RemoveAll(static enemy => !enemy.IsAlive);
        if (targetMax >= HitsAll)
        {
            return candidates;
        }

        targets.Clear();
        // Removing the selected enemy from the candidates keeps it from being drawn twice, and
        // fails if it is no longer alive.
        if (curSelectEnemy != null && candidates.Remove(curSelectEnemy))
        {
            targets.Add(curSelectEnemy);
        }

        // Drawing without repeats: with a limit of 3 and two enemies alive, the loop ends at two.
        while (targets.Count < targetMax && candidates.Count > 0)
        {
            targets.Add(candidates[Rng.Range(0, candidates.Count)]);
            candidates.Remove(targets[^1]);
        }

        return targets;
    }

    private void Arrive()
    {
        FightCtrl.Instance.StartFight();
        ShowShadow(true, animate: true);
    }

    private void SelectAfter(EnemyView fallen)
    {
        // Takes the next live enemy in order of arrival, or else the first other one in the list.
        // In A, B, C the fall of B selects C, and the fall of C selects A. A lone enemy leaves
        // null.
        curSelectEnemy = living.Skip(living.IndexOf(fallen) + 1).FirstOrDefault(enemy => enemy.IsAlive)
            ?? living.Find(enemy => enemy != fallen);
        Send.SendMsg(SendType.EnemyChange);
    }

    private void ReportKill(int unitID)
    {
        var task = curFightType == FightType.EventsMission ? TaskTarget.EventsKillEnemy : TaskTarget.KillEnemy;
        Send.SendMsg(SendType.AddTaskValue, task, 0, 1);
        var winsFavor =
            curFightType == FightType.BossRush || (curFightType == FightType.Mission && !FightMgr.Instance.EndlessMode);
        // Favour goes only to units that CanCatch turns down, and only in a boss rush or a mission
        // outside endless mode.
        if (winsFavor && !FavorabilityMgr.Instance.CanCatch(unitID))
        {
            Send.SendMsg(SendType.AddFavorabilityExp, unitID, 1);
        }
    }

    private void SelectChange(Node item)
    {
        if (Living(item) is { } enemy)
        {
            curSelectEnemy = enemy;
        }
        else if (curSelectEnemy != null)
        {
            // The ring was let go at an empty place.
            rotSelect.SetSelectID(curSelectEnemy.Node);
        }

        // Sent even when the selection has stayed the same.
        Send.SendMsg(SendType.EnemyChange);
    }

    private void SelectRotProgress(Node item, float closeness) => Living(item)?.SelectRotProgress(closeness);

    /// <summary>
    /// Gives null for a node without an enemy and for an enemy that is already fading, so neither
    /// can be selected.
    /// </summary>
    private EnemyView? Living(Node item) => item.Get<EnemyView>() is { } enemy && living.Contains(enemy) ? enemy : null;
}
