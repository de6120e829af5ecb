namespace Vantor;

/// <summary>The entitlements that an item of the kind <see cref="ItemType.Other"/> can stand for.</summary>
public enum OtherItemType
{
    NotAD_Limit,
    NotAD,
    AutoBless,
    BattlePass,
    BattlePassExp,
}
