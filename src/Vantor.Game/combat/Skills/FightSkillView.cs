namespace Vantor_Fight;

/// <summary>
/// One cast of a skill effect. It plays the effect's template once to hurt and once more to bless the hero, and each play
/// that lands adds the effect's buffs.
/// </summary>
public sealed class FightSkillView
{
    private readonly FightSkillPsView strike;
    private readonly FightSkillPsView blessing;
    private RefSkillEffect refSkillEffect = null!;
    private Action<RefSkillEffect>? action;

    public FightSkillView() => (strike, blessing) = (new(Complete), new(Complete));

    public bool IsPlaying => strike.IsPlaying || blessing.IsPlaying;

    public void Cast(RefSkillEffect effect, double baseDamage, Action<RefSkillEffect>? onLanded)
    {
        (refSkillEffect, action) = (effect, onLanded);
        if (effect.PrefabName.Length == 0)
        {
            Complete();
            return;
        }

        if (effect.Damage > 0)
        {
            var bonus = PlayerMgr.Instance.GetExtraDataValue(ExtraPlayerDataType.Skill_Dmg)
                * BuffCtrl.Instance.GetBuffValue(BuffType.SkillDmg, effect.SkillGroupID);
            strike.SetData(effect, effect.Damage * effect.DamageTimes * baseDamage * bonus);
        }

        // An effect that neither hurts nor blesses still plays, or its other buffs would never come.
        if (effect.Damage <= 0 || effect.Buffs().Any(buff => buff.BuffType == BuffType.PlayerData))
        {
            blessing.SetData(effect, 0);
        }
    }

    public void OnUpdate()
    {
        strike.OnUpdate();
        blessing.OnUpdate();
    }

    /// <summary>Ends the cast where it is; what it has not yet done is never done.</summary>
    public void Recycle()
    {
        strike.Recycle();
        blessing.Recycle();
    }

    private void Complete()
    {
        // A buff may cast, and an idle view may be handed that cast.
        var (effect, onLanded) = (refSkillEffect, action);
        foreach (var buff in effect.Buffs())
        {
            BuffCtrl.Instance.AddBuff(buff, effect.Duration);
        }

        onLanded?.Invoke(effect);
    }
}
