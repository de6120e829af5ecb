/*
 * Carries a hit from lost health to the fade of a dead fighter. TryHurt subtracts the damage,
 * ShowHit starts the shake, and HurtCheck waits for that shake and starts Dead if no health is
 * left. The fade tween in Dead, not the routine itself, calls DeadRecycle. HurtAnimRecovery runs
 * beside this chain and takes the hurt overlay off a survivor, linked to ShowHit by isHurt and
 * curResetHurtTime.
 */
namespace Vantor_Fight;

// Taking a hit, and dying of it.
public abstract partial class BaseFighterView
{
    protected const float deadFxTime = 1;
    private const float maxResetHurtTime = 0.75f;
    private const float HitSoundGap = 0.05f;
    private const float ShakeSeconds = 0.5f;
    private const int ShakeVibrato = 20;
    private static readonly Vector3 ShakeStrength = new(0.25f, 0.25f, 0);

    private Tween? tweenerHurt;
    private Tween? tweenerDead;
    private Tween? tweenerShadow;
    private Routine? coHurtCheck;
    private Routine? coDead;
    private bool isHurt;
    private float curResetHurtTime;

    public virtual void TryHurt(double damage, bool isCrit)
    {
        if (IsAlive)
        {
            curHP -= damage;
            ShowHit(damage, isCrit);
            RestartHurtCheck();
        }
    }

    /// <summary>Tells the health bars.</summary>
    protected abstract void HurtMsg();

    /// <summary>The fighter has faded away.</summary>
    protected abstract void DeadRecycle();

    protected void ShowHit(double damage, bool isCrit)
    {
        SoundMgr.Instance.PlaySoundWithCD("hit", HitSoundGap);
        MyToolMgr.PlayDamageFx(fxPoint.Position, Vector3.One, damage, isCrit);
        curResetHurtTime = 0;
        isHurt = true;
        ShowHitSprite(true);
        HurtAnim();
        HurtMsg();
    }

    /// <summary>Every hit starts the check over, so a fighter dies only when the shake of its last hit has ended.</summary>
    protected void RestartHurtCheck()
    {
        // Only the old routine goes. The shake that ShowHit has just started must live on, because
        // the new check waits for it, so ShowHit has to run first.
        StopHurt(kill: false);
        coHurtCheck = CoDelegator.Coroutine(HurtCheck());
    }

    protected virtual IEnumerator<Wait> Dead()
    {
        StopAttack(kill: true);
        ChangeState(FighterState.Dead);
        if (srGo?.shadowTr is { } shadow)
        {
            MyToolMgr.SetTweener(shadow.TweenScale(Vector3.Zero, deadFxTime).WithEase(Ease.Linear), null, ref tweenerShadow);
        }

        srGo?.ShowStun(false);
        var fade = Tween.Value(0f, 1f, deadFxTime, amount => srGo?.srIcon.Dissolve = amount).WithEase(Ease.Linear);
        MyToolMgr.SetTweener(fade, DeadRecycle, ref tweenerDead);
        yield return SpeedUpCtrl.WaitAtSpeed(deadFxTime / 3);
        ShowHitSprite(false);
        // The fade still has about two thirds of its time to run and must reach DeadRecycle, so
        // the tween is left alone.
        StopDead(kill: false);
    }

    private void ShowHitSprite(bool show) => srGo?.ShowHitSprite(show);

    private void HurtAnim()
    {
        MyToolMgr.TweenerKill(tweenerHurt);
        // A shake cut short can leave the sprite off centre, and the next one would start from
        // there.
        srRoot.LocalPosition = Vector3.Zero;
        MyToolMgr.SetTweener(srRoot.TweenShake(ShakeSeconds, ShakeStrength, ShakeVibrato), null, ref tweenerHurt);
    }

    private IEnumerator<Wait> HurtCheck()
    {
        yield return Wait.For(tweenerHurt);
        if (!IsAlive)
        {
            // Ends the work of HurtAnimRecovery, so the overlay stays until Dead hides it a third
            // of the way into the fade.
            isHurt = false;
            coDead = CoDelegator.Coroutine(Dead());
        }
    }

    // A stunned fighter keeps its dazed look.
    private void HurtAnimRecovery()
    {
        if (!isHurt || !canAtk)
        {
            return;
        }

        // Game time since the last hit, as ShowHit sets it to zero. Time spent stunned is not
        // counted.
        curResetHurtTime += SpeedUpCtrl.deltaTime;
        if (curResetHurtTime >= maxResetHurtTime)
        {
            isHurt = false;
            ShowHitSprite(false);
        }
    }

    private void StopHurt(bool kill) => Stop(ref coHurtCheck, tweenerHurt, kill);

    private void StopDead(bool kill) => Stop(ref coDead, tweenerDead, kill);
}
