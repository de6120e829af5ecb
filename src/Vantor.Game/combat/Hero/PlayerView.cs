/*
 * Gives the shared fighter its hero: numbers from info and the buffs, a volley as its attack, and
 * a death that ends the fight as lost. SetData with a player comes first, since it sets the info,
 * role and shot that the rest reads. When the attack timer of the base class fills, TryAttack
 * checks the target, the base routine calls TrySpawnAtkFxView, and the shots report back through
 * AtkViewCallback, which hands the damage to FightCtrl.
 */
namespace Vantor_Fight;

/// <summary>The hero on the field. It shoots volleys at the selected enemy, dodges, and heals every second.</summary>
public sealed class PlayerView : BaseFighterView
{
    private const float maxRecoverTime = 1;
    private const float VolleyGap = 0.1f;
    private const float SecondsBeforeFading = 1;

    private RefRole? role;
    private ShotEffect? shot;
    private double recoveryHP;
    private float curRecoveryTime;

    public PlayerInfo? info { get; private set; }

    public void InitCtrl() => InitCtrl(FighterType.Player);

    public void SetData(PlayerInfo player)
    {
        info = player;
        role = RefRole.GetRef(player.GetRoleIndex());
        shot = role == null ? null : ShotEffect.OfHero(role);
        // Needs role and info already set, because SpawnRenderer calls ChangeRendererSprite. It
        // also overwrites srGo, so a picture still on the field has to be released through
        // ClearData before.
        SpawnRenderer(player.GetRoleIndex().ToString(), "Role");
        SetData();
        Send.SendMsg(SendType.PlayerChange);
    }

    /// <summary>
    /// role dates from the last SetData while the player's index is the current one, so a change of
    /// hero gives false.
    /// </summary>
    public bool Shows(PlayerInfo player) => info == player && role?.Index == player.GetRoleIndex();

    public override void RefreshData()
    {
        if (info != null)
        {
            var buffs = BuffCtrl.Instance;
            attack = (Buffed(info, BasePlayerDataType.ATK) * buffs.GetCritToBuffValue(BasePlayerDataType.ATK))
                + buffs.GetHPToBuffValue(BasePlayerDataType.ATK);
            maxHP = Buffed(info, BasePlayerDataType.HP);
            atkSpeed = (float)Buffed(info, BasePlayerDataType.ASPD);
            recoveryHP = info.GetGlobalDataValue(BasePlayerDataType.Recovery);
        }

        // Comes last because it cuts curHP to the new maxHP: 180 becomes 150 when the maximum
        // falls to 150, but stays 180 when the maximum rises.
        base.RefreshData();
    }

    /// <summary>Re-reads the numbers and fills the health that they give.</summary>
    public void Heal()
    {
        RefreshData();
        curHP = maxHP;
    }

    /// <summary>A fully grown dragon is shown in her outfit.</summary>
    public override void ChangeRendererSprite()
    {
        if (srGo == null)
        {
            return;
        }

        var girl =
            role?.getWayData is { type: RoleGetWayType.DragonGirl } way ? DragonGirlMgr.Instance.GetGirlInfo(way.wayID) : null;
        var dressed = girl != null && girl.Lv > girl.baseMaxLv
            ? ObjectPool.Instance.GetObj<Sprite>("Atlas/DragonGirl", girl.GetSpriteName(role!.Index))
            : null;
        // Falling back to the template's sprite also takes off an outfit shown before.
        srGo.srIcon.Sprite = dressed ?? srGo.defaultIconSprite;
    }

    public override void ResetFight()
    {
        base.ResetFight();
        curRecoveryTime = 0;
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        // At full health the timer stands still and goes on from its old value after the next
        // wound.
        if (IsAlive && curHP < maxHP)
        {
            Regenerate();
        }
    }

    public override void TryHurt(double damage, bool isCrit)
    {
        if (IsAlive && info != null && info.CanDodge())
        {
            MyToolMgr.PlayMissFx(fxPoint.Position, Vector3.One);
        }
        else
        {
            base.TryHurt(damage, isCrit);
        }
    }

    /// <summary>Rolls the hero's critical chance, which skills and partners share, and raises the damage on a success.</summary>
    public bool GetCrit(ref double damage)
    {
        if (info == null || !info.CanCrit())
        {
            return false;
        }

        damage *= info.GetGlobalDataValue(BasePlayerDataType.CritDmg);
        return true;
    }

    protected override void TryAttack()
    {
        base.TryAttack();
        if (!IsAlive || FightCtrl.Instance.enemyCtrlView.curSelectEnemy is not { } target)
        {
            return;
        }

        if (target.IsAlive)
        {
            StartAttack(target);
        }
        else
        {
            // A full timer makes the next charge try again at once. With no enemy selected, the
            // timer has to fill from 0 instead.
            curAtkTime = maxAtkTime;
        }
    }

    protected override void TrySpawnAtkFxView(BaseFighterView target, float delay)
    {
        if (info == null || shot == null)
        {
            return;
        }

        var shots = RollVolley(info);
        for (var i = 0; i < shots; i++)
        {
            // With a delay of 0.2 s, three shots get delays of 0.2, 0.3 and 0.4 s.
            atkFxProxy.TrySpawnAtkFxView(shot.psName, shot.hitPsName, fxPoint.Position)
                .SetTarget(target, HitAction, delay + (VolleyGap * i));
        }
    }

    protected override void AtkViewCallback(BaseFighterView target)
    {
        // Worked out for each shot on its own, so the shots of one volley roll their criticals
        // separately and use attack as it stands at that moment.
        var damage = attack * (info?.GetExtraDataValue(ExtraPlayerDataType.Base_Dmg) ?? 1);
        var isCrit = GetCrit(ref damage);
        FightCtrl.Instance.TryHurtFighterByAtk(FighterType.Enemy, target, damage, isCrit);
    }

    protected override void HurtMsg() => Send.SendMsg(SendType.PlayerHPChange);

    protected override IEnumerator<Wait> Dead()
    {
        SoundMgr.Instance.PlaySound("dead_player");
        FightCtrl.Instance.WaitEnd();
        yield return SpeedUpCtrl.WaitAtSpeed(SecondsBeforeFading);
        // The fade starts only now, and DeadRecycle reports the loss when it ends. base.Dead stops
        // coDead, which is this outer routine, so no step may be added after this wait.
        yield return Wait.For(base.Dead());
    }

    protected override void DeadRecycle() => FightCtrl.Instance.GameOver(false);

    private static double Buffed(PlayerInfo player, BasePlayerDataType stat) =>
        player.GetGlobalDataValue(stat) * BuffCtrl.Instance.GetBuffValue(BuffType.PlayerData, (int)stat);

    private static int RollVolley(PlayerInfo player)
    {
        var shots = 1;
        if (Roll(BasePlayerDataType.DoubleShot))
        {
            // The third shot is rolled only once the second has succeeded: chances of 0.5 and 0.4
            // give three shots in 20% of volleys and two in 30%. The bonus below adds one more, so
            // four is the limit.
            shots = Roll(BasePlayerDataType.TripleShot) ? 3 : 2;
        }

        return player.CanMulitShot() ? shots + 1 : shots;

        bool Roll(BasePlayerDataType chance) => MyToolMgr.RandomProb((float)player.GetGlobalDataValue(chance));
    }

    private void Regenerate()
    {
        curRecoveryTime += SpeedUpCtrl.deltaTime;
        if (curRecoveryTime < maxRecoverTime)
        {
            return;
        }

        curRecoveryTime = 0;
        var share = info?.GetExtraDataValue(ExtraPlayerDataType.PercentRecovery) ?? 0;
        // With a maxHP of 200, a recoveryHP of 5 and a share of 0.01, one tick heals 5 + 2 = 7.
        curHP = Math.Min(maxHP, curHP + recoveryHP + (share * maxHP));
        HurtMsg();
    }
}
