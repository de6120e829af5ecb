namespace Vantor_Fight;

/// <summary>The cycle of a skill slot: ready, active, cooling down.</summary>
public enum PlayerSkillState
{
    Idle = 0,
    InUse = 1,
    CoolDown = 2,
}
