namespace Vantor;

/// <summary>The progress value that an unlock rule compares with its threshold.</summary>
public enum UnlockConditionType
{
    AttackSpeedProp = 0,
    DoubleShotsProp = 1,
    MainTaskId = 2,
    MainFieldState = 3,
    MineDepth = 4,
    RoleCount = 5,
}
