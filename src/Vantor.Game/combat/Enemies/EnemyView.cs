/*
 * Draws and drives one enemy of the ring on top of the behaviour it shares with other fighters.
 * InitCtrl binds the view to its ring and finds the mask, so it must run before SetData, whose
 * spawning writes to that mask. RefreshData then multiplies the enemy's own numbers by the current
 * buffs. While the ring turns, closeness to the front sets height, shade and drawing order
 * together. Death may first pause for a catch, and only then fades the view and tells the ring.
 */
namespace Vantor_Fight;

/// <summary>An enemy on the selection ring. The further it stands from the front, the higher and darker it is drawn.</summary>
public class EnemyView : BaseFighterView
{
    private const float unSelectFade = 0.5f;
    private const float BackY = 2;
    private const float FrontY = -0.25f;
    private const int BackOrder = 5;
    private const int FrontOrder = 15;

    private EnemyCtrlView ctrlView = null!;
    private SpriteRenderer srMask = null!;
    private Tween? tweenerSrMask;

    public EnemyInfo info { get; private set; } = null!;

    public bool IsCampaignBoss => info.refEnemyData?.EnemyType == EnemyType.Boss;

    public void InitCtrl(EnemyCtrlView side)
    {
        ctrlView = side;
        InitCtrl(FighterType.Enemy);
        srMask = Util.GetChildControl<SpriteRenderer>(Node, "Root/srRoot/mask");
    }

    public virtual void SetData(EnemyInfo enemy)
    {
        // Stored first, because RefreshData and IsCampaignBoss read it.
        info = enemy;
        RefreshForward();
        SpawnRenderer(enemy.index.ToString(), "Enemy");
        SetData();
    }

    public override void ClearData()
    {
        SetSortOrder(BackOrder);
        base.ClearData();
    }

    public override void RefreshData()
    {
        attack = info.atk * Buff(BasePlayerDataType.ATK);
        maxHP = info.hp * Buff(BasePlayerDataType.HP);
        atkSpeed = info.speed * Buff(BasePlayerDataType.ASPD);
        base.RefreshData();
    }

    public override void ResetFight()
    {
        // A fade left running from the last death would go on changing the mask after the view is
        // reused.
        MyToolMgr.TweenerKill(tweenerSrMask);
        base.ResetFight();
    }

    public override void OnUpdate()
    {
        // Only a turning ring or being the selected enemy makes the view face the camera again;
        // otherwise it keeps its last rotation.
        if (ctrlView.InRotSelect() || ctrlView.IsSelect(Node))
        {
            RefreshForward();
        }

        base.OnUpdate();
    }

    /// <summary>Sets the attack timer back, so that a group does not strike as one.</summary>
    public void HoldBack(float timerUnits) => curAtkTime = -timerUnits;

    public void RefreshForward() => Node.Rotation = CameraViewMgr.mainCamera.Node.Rotation;

    /// <summary>
    /// Closeness runs from 0 at the back to 1 at the front. At 0.5 the height is 0.875, the shade's
    /// alpha 0.25 and the order 10, with the mask at 12. At 1 the mask is switched off, which also
    /// ends the copying in OnAnimate.
    /// </summary>
    public void SelectRotProgress(float closeness)
    {
        Node.LocalPosition = Node.LocalPosition with { Y = float.Lerp(BackY, FrontY, closeness) };
        srMask.Color = srMask.Color.WithAlpha(unSelectFade * (1 - closeness));
        srMask.Enabled = closeness < 1;
        SetSortOrder((int)float.Lerp(BackOrder, FrontOrder, closeness));
    }

    protected override void OnAnimate()
    {
        if (srMask.Enabled && srGo != null)
        {
            // The shade is a copy of the picture, so it must breathe and dissolve with it.
            srMask.Node.LocalScale = srGo.srIcon.Node.LocalScale;
            srMask.Dissolve = srGo.srIcon.Dissolve;
        }
    }

    protected override void SpawnRenderer(string name, string folder)
    {
        base.SpawnRenderer(name, folder);
        srMask.Sprite = srGo?.srIcon.Sprite;
        srMask.Node.LocalPosition = srGo?.srIcon.Node.LocalPosition ?? Vector3.Zero;
    }

    protected override void TryAttack()
    {
        base.TryAttack();
        var hero = FightCtrl.Instance.playerCtrlView.playerView;
        // Asked after the base call, so an enemy that is dead by then starts no blow.
        if (!IsAlive)
        {
            return;
        }

        if (ctrlView.InRotSelect())
        {
            // No blow starts during a turn; the timer is put at its maximum instead.
            curAtkTime = maxAtkTime;
        }
        else if (hero.IsAlive)
        {
            StartAttack(hero);
        }
    }

    protected override void TrySpawnAtkFxView(BaseFighterView target, float delay) =>
        atkFxProxy.TrySpawnAtkFxView("enemyAtk", "enemyAtk_hit", fxPoint.Position).SetTarget(target, HitAction, delay);

    protected override void HurtMsg() => Send.SendMsg(SendType.EnemyHPChange);

    protected override IEnumerator<Wait> Dead()
    {
        var fight = FightCtrl.Instance;
        // Only a boss that falls while the fight is still on is offered; one that dies after a
        // loss or a restart goes straight to the fade.
        if (srGo != null && IsCatchable() && fight.state == FightState.Fight)
        {
            fight.Catch.Offer(info.index, srGo.Node);
            // A refusal, a finished catch and a cancelled one all end this wait, so the death
            // always goes on from here.
            yield return Wait.Until(() => !fight.Catch.IsRunning);
        }

        MyToolMgr.SetTweener(srMask.TweenFade(0, deadFxTime), null, ref tweenerSrMask);
        ctrlView.EnemyDead(this);
        yield return Wait.For(base.Dead());
    }

    protected override void DeadRecycle() => ctrlView.EnemyDeadRecycle(this);

    private static float Buff(BasePlayerDataType stat) => BuffCtrl.Instance.GetBuffValue(BuffType.EnemyData, (int)stat);

    private bool IsCatchable() =>
        FightMgr.curFightType == FightType.Mission && IsCampaignBoss && FavorabilityMgr.Instance.CanCatch(info.index);

    private void SetSortOrder(int order)
    {
        // The picture may be missing, but the mask is still ordered, two above the value meant for
        // the picture.
        srGo?.SetSortOrder(order);
        srMask.SortingOrder = order + 2;
    }
}
