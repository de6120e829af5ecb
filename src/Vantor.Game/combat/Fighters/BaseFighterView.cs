namespace Vantor_Fight;

/// <summary>
/// A fighter on the field: its numbers, its picture, and the walk, lunge, flinch and death that every fighter shares.
/// Subclasses choose targets and work out damage.
/// </summary>
public abstract partial class BaseFighterView : Component
{
    private const float walkTime = 0.2f;

    private readonly Action turnBob;
    private Node rootTr = null!;
    private Node srRoot = null!;
    private Vector3 defaultRootPos;
    private Tween? tweenerWalk;
    private float walkYDir = 0.25f;

    protected BaseFighterView() => (HitAction, turnBob) = (AtkViewCallback, () => walkYDir = -walkYDir);

    public FighterType type { get; private set; }

    public FighterState state { get; private set; }

    /// <summary>Where projectiles start and land and damage numbers appear.</summary>
    public Node fxPoint { get; private set; } = null!;

    /// <summary>The damage of one normal hit, before the factors of that hit.</summary>
    public double attack { get; protected set; } = 20;

    public double curHP { get; protected set; } = 1;

    public double maxHP { get; protected set; } = 1;

    public float atkSpeed { get; protected set; } = 1;

    /// <summary>False while this side is stunned.</summary>
    public bool canAtk { get; private set; } = true;

    public bool IsAlive => curHP > 0;

    public float HPFraction => (float)(curHP / maxHP);

    /// <summary>The picture, while the fighter is on the field.</summary>
    protected FighterSprite? srGo { get; private set; }

    public virtual void ClearData()
    {
        srGo?.Release();
        srGo = null;
        canAtk = true;
        Node.Active = false;
    }

    /// <summary>Subclasses load their numbers first.</summary>
    public virtual void RefreshData()
    {
        curHP = Math.Min(curHP, maxHP);
        canAtk = !BuffCtrl.Instance.HasBuff(BuffType.Dizzy, (int)type);
        srGo?.ShowStun(!canAtk);
    }

    /// <summary>Lets a fighter show another sprite than its template's.</summary>
    public virtual void ChangeRendererSprite()
    {
    }

    /// <summary>Drops whatever is under way, so that none of its callbacks runs, and starts the fighter afresh.</summary>
    public virtual void ResetFight()
    {
        StopAttack(kill: true);
        StopHurt(kill: true);
        StopDead(kill: true);
        MyToolMgr.TweenerKill(tweenerWalk);
        MyToolMgr.TweenerKill(tweenerShadow);
        srGo?.Restore();
        atkFxProxy.RecycleAllAtkView();
        SetData();
    }

    public virtual void StartFight()
    {
        MyToolMgr.TweenerComplete(tweenerWalk);
        walkYDir = Math.Abs(walkYDir);
        Walk(0, null);
        ChangeState(FighterState.WaitAtk);
    }

    public virtual void OnUpdate()
    {
        if (state == FighterState.WaitAtk && canAtk)
        {
            ChargeAttack();
        }
        else if (state == FighterState.Walk)
        {
            Walk(walkYDir, turnBob);
        }

        atkFxProxy.OnUpdate();
        HurtAnimRecovery();
    }

    public void ChangeState(FighterState next)
    {
        state = next;
        srGo?.ShowDust(next == FighterState.Walk);
        if (next == FighterState.WaitAtk)
        {
            curAtkTime = 0;
        }
        else if (next == FighterState.Idle)
        {
            ShowHitSprite(false);
        }
    }

    protected void InitCtrl(FighterType side)
    {
        type = side;
        rootTr = Util.GetChildControl<Node>(Node, "Root");
        defaultRootPos = rootTr.LocalPosition;
        srRoot = Util.GetChildControl<Node>(Node, "Root/srRoot");
        fxPoint = Util.GetChildControl<Node>(Node, "Root/fxPoint");
    }

    /// <summary>Puts the fighter on the field, at rest and at full health.</summary>
    protected void SetData()
    {
        curAtkTime = 0;
        isHurt = false;
        rootTr.LocalPosition = defaultRootPos;
        srRoot.LocalPosition = Vector3.Zero;
        ChangeState(FighterState.Idle);
        Node.Active = true;
        RefreshData();
        curHP = maxHP;
    }

    protected virtual void SpawnRenderer(string name, string folder)
    {
        // A picture finds its parts only once it is active in the scene.
        Node.Active = true;
        srGo = ObjectPool.Instance.Get(folder, name, srRoot, true)?.GetOrAdd<FighterSprite>();
        srGo?.Restore();
        ChangeRendererSprite();
    }

    /// <summary>Stops a routine and, when asked to, the tween that it would otherwise leave running.</summary>
    private static void Stop(ref Routine? routine, Tween? tween, bool kill)
    {
        if (kill)
        {
            MyToolMgr.TweenerKill(tween);
        }

        CoDelegator.StopCoroutineEx(routine);
        routine = null;
    }

    /// <summary>Starts one leg of the bob, unless one is under way.</summary>
    private void Walk(float y, Action? action)
    {
        if (tweenerWalk is not { IsActive: true })
        {
            MyToolMgr.SetTweener(srRoot.TweenLocalMoveY(y, walkTime), action, ref tweenerWalk);
        }
    }
}
