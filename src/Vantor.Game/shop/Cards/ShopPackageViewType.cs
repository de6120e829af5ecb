namespace Vantor;

/// <summary>The kinds of package card. A card's name holds "OptionType" and the number of its kind.</summary>
public enum ShopPackageViewType
{
    Normal = 1,
    Plus,
    Role,
    Equip,
}
