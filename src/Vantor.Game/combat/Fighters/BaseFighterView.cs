namespace Vantor_Fight;

/// <summary>
/// A fighter on the field: its numbers, its attack timer, and the walk, lunge, flinch and death that every fighter shares.
/// Subclasses choose targets and work out damage.
/// </summary>
public abstract class BaseFighterView : Component
{
    protected const float maxAtkTime = 1;
    protected const float deadFxTime = 1;
    private const float maxResetHurtTime = 0.75f;
    private const float HitSoundGap = 0.05f;

    private FighterMotion motion = null!;
    private Tween? tweenerDead;
    private Tween? tweenerShadow;
    private Routine? coDead;
    private bool isHurt;
    private float curResetHurtTime;

    protected BaseFighterView() => HitAction = AtkViewCallback;

    public FighterType type { get; private set; }

    public FighterState state { get; private set; }

    /// <summary>Where projectiles start and land and damage numbers appear.</summary>
    public Node fxPoint { get; private set; } = null!;

    /// <summary>The damage of one normal hit, before the factors of that hit.</summary>
    public double attack { get; protected set; } = 20;

    public double curHP { get; protected set; } = 1;

    public double maxHP { get; protected set; } = 1;

    public float atkSpeed { get; protected set; } = 1;

    public float curAtkTime { get; protected set; }

    /// <summary>False while this side is stunned.</summary>
    public bool canAtk { get; private set; } = true;

    public bool IsAlive => curHP > 0;

    public float HPFraction => (float)(curHP / maxHP);

    public FightAtkFxProxy atkFxProxy { get; } = new();

    /// <summary><see cref="AtkViewCallback"/> as a delegate that every shot shares.</summary>
    protected Action<BaseFighterView> HitAction { get; }

    protected FighterSprite? Look { get; private set; }

    public virtual void ClearData()
    {
        atkFxProxy.RecycleAllAtkView();
        Look?.Release();
        Look = null;
        canAtk = true;
        Node.Active = false;
    }

    /// <summary>Subclasses load their numbers first.</summary>
    public virtual void RefreshData()
    {
        curHP = Math.Min(curHP, maxHP);
        canAtk = !BuffCtrl.Instance.HasBuff(BuffType.Dizzy, (int)type);
        Look?.ShowStun(!canAtk);
    }

    public virtual void ResetFight()
    {
        motion.Stop();
        CoDelegator.StopCoroutineEx(coDead);
        coDead = null;
        MyToolMgr.TweenerKill(tweenerDead);
        MyToolMgr.TweenerKill(tweenerShadow);
        Look?.Restore();
        atkFxProxy.RecycleAllAtkView();
        SetData();
    }

    public virtual void StartFight() => ChangeState(FighterState.WaitAtk);

    public virtual void OnUpdate()
    {
        if (state == FighterState.WaitAtk && canAtk)
        {
            curAtkTime += SpeedUpCtrl.deltaTime * atkSpeed;
            if (curAtkTime >= maxAtkTime)
            {
                curAtkTime = 0;
                TryAttack();
            }
        }

        HurtAnimRecovery();
    }

    public void ChangeState(FighterState next)
    {
        state = next;
        motion.IsWalking = next == FighterState.Walk;
        Look?.ShowDust(motion.IsWalking);
        if (next == FighterState.WaitAtk)
        {
            curAtkTime = 0;
        }
        else if (next == FighterState.Idle)
        {
            Look?.ShowHitSprite(false);
        }
    }

    public virtual void TryHurt(double damage, bool isCrit)
    {
        if (IsAlive)
        {
            curHP -= damage;
            ShowHit(damage, isCrit);
        }
    }

    protected void InitCtrl(FighterType side)
    {
        type = side;
        fxPoint = Util.GetChildControl<Node>(Node, "Root/fxPoint");
        motion = new FighterMotion(Util.GetChildControl<Node>(Node, "Root"), Util.GetChildControl<Node>(Node, "Root/srRoot"));
    }

    /// <summary>Puts the fighter on the field, at rest and at full health.</summary>
    protected void SetData()
    {
        curAtkTime = 0;
        isHurt = false;
        motion.Stop();
        ChangeState(FighterState.Idle);
        Node.Active = true;
        RefreshData();
        curHP = maxHP;
    }

    protected virtual void SpawnRenderer(string name, string folder)
    {
        // A picture finds its parts only once it is active in the scene.
        Node.Active = true;
        Look = ObjectPool.Instance.Get(folder, name, motion.srRoot, true)?.GetOrAdd<FighterSprite>();
        Look?.Restore();
    }

    // A blow that was begun ends, and a fighter that was felled dies, also while the fight itself stands still.
    protected override void OnFrame()
    {
        motion.Step(SpeedUpCtrl.deltaTime);
        Look?.srIcon.Flash = motion.Flash;
        atkFxProxy.OnUpdate();
        if (state == FighterState.Atk && !motion.IsStriking)
        {
            ChangeState(FighterState.WaitAtk);
        }

        if (!IsAlive && !motion.IsShaking && coDead == null)
        {
            isHurt = false;
            coDead = CoDelegator.Coroutine(Dead());
        }
    }

    /// <summary>The attack timer is full: pick a target and <see cref="Attack"/> it.</summary>
    protected abstract void TryAttack();

    /// <summary>Launches the attack's projectiles after a delay in engine seconds.</summary>
    protected abstract void TrySpawnAtkFxView(BaseFighterView target, float delay);

    /// <summary>Tells the health bars.</summary>
    protected abstract void HurtMsg();

    /// <summary>The fighter has faded away.</summary>
    protected abstract void DeadRecycle();

    protected virtual void AtkViewCallback(BaseFighterView target) =>
        FightCtrl.Instance.TryHurtFighterByAtk(target.type, target, attack, false);

    protected void Attack(BaseFighterView target)
    {
        ChangeState(FighterState.Atk);
        motion.AttackAnim(target.motion.rootTr.Position);
        TrySpawnAtkFxView(target, FighterMotion.StrikeSeconds);
    }

    protected void ShowHit(double damage, bool isCrit)
    {
        SoundMgr.Instance.PlaySoundWithCD("hit", HitSoundGap);
        MyToolMgr.PlayDamageFx(fxPoint.Position, Vector3.One, damage, isCrit);
        curResetHurtTime = 0;
        isHurt = true;
        Look?.ShowHitSprite(true);
        motion.HurtAnim();
        HurtMsg();
    }

    /// <summary>Runs once the shake of the fatal hit is over.</summary>
    protected virtual IEnumerator<Wait> Dead()
    {
        FadeAway();
        yield return SpeedUpCtrl.WaitAtSpeed(deadFxTime / 3);
        Look?.ShowHitSprite(false);
    }

    private void FadeAway()
    {
        ChangeState(FighterState.Dead);
        Look?.ShowStun(false);
        if (Look?.shadowTr is { } shadow)
        {
            MyToolMgr.SetTweener(shadow.TweenScale(Vector3.Zero, deadFxTime).WithEase(Ease.Linear), null, ref tweenerShadow);
        }

        var fade = Tween.Value(0f, 1f, deadFxTime, amount => Look?.SetDissolve(amount)).WithEase(Ease.Linear);
        MyToolMgr.SetTweener(fade, DeadRecycle, ref tweenerDead);
    }

    // A stunned fighter keeps its dazed look.
    private void HurtAnimRecovery()
    {
        if (!isHurt || !canAtk)
        {
            return;
        }

        curResetHurtTime += SpeedUpCtrl.deltaTime;
        if (curResetHurtTime >= maxResetHurtTime)
        {
            isHurt = false;
            Look?.ShowHitSprite(false);
        }
    }
}
