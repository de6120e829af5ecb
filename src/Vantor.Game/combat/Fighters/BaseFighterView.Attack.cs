namespace Vantor_Fight;

// The attack: its timer, its lunge and its projectiles.
public abstract partial class BaseFighterView
{
    protected const float maxAtkTime = 1;
    private const float atkPosAnimTime = 0.1f;
    private const float DrawBack = 0.25f;
    private const float Reach = 0.5f;

    private Tween? tweenerAtk;
    private Routine? coAtk;

    public float curAtkTime { get; protected set; }

    public FightAtkFxProxy atkFxProxy { get; } = new();

    /// <summary><see cref="AtkViewCallback"/> as a delegate that every shot shares.</summary>
    protected Action<BaseFighterView> HitAction { get; }

    /// <summary>The attack timer is full. Subclasses go on to pick a target and <see cref="StartAttack"/>.</summary>
    protected virtual void TryAttack()
    {
        MyToolMgr.TweenerKill(tweenerAtk);
        rootTr.LocalPosition = defaultRootPos;
    }

    /// <summary>Launches the attack's projectiles after a delay in engine seconds.</summary>
    protected abstract void TrySpawnAtkFxView(BaseFighterView target, float delay);

    protected virtual void AtkViewCallback(BaseFighterView target) =>
        FightCtrl.Instance.TryHurtFighterByAtk(target.type, target, attack, false);

    protected void StartAttack(BaseFighterView target) => coAtk = CoDelegator.Coroutine(Attack(target));

    private void ChargeAttack()
    {
        curAtkTime += SpeedUpCtrl.deltaTime * atkSpeed;
        if (curAtkTime >= maxAtkTime)
        {
            curAtkTime = 0;
            TryAttack();
        }
    }

    private IEnumerator<Wait> Attack(BaseFighterView target)
    {
        ChangeState(FighterState.Atk);
        AttackAnim(Vector3.Normalize(target.rootTr.Position - rootTr.Position));
        TrySpawnAtkFxView(target, atkPosAnimTime * 2);

        // The handle passes from the first leg to the second.
        while (tweenerAtk is { IsActive: true })
        {
            yield return Wait.Frame;
        }

        Lunge(Vector3.Zero, null);
        ChangeState(FighterState.WaitAtk);
        StopAttack(kill: false);
    }

    private void AttackAnim(Vector3 direction) => Lunge(-direction * DrawBack, () => Lunge(direction * Reach, null));

    private void Lunge(Vector3 offset, Action? then) =>
        MyToolMgr.SetTweener(rootTr.TweenLocalMove(defaultRootPos + offset, atkPosAnimTime), then, ref tweenerAtk);

    private void StopAttack(bool kill) => Stop(ref coAtk, tweenerAtk, kill);
}
