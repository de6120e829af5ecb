namespace Vantor;

/// <summary>Picks the class of a large card from the name of its node.</summary>
public static class ShopPackageSimpleFactory
{
    public static ShopPackageViewType GetTemplateType(string name) => Enum.GetValues<ShopPackageViewType>()
        .FirstOrDefault(type => name.Contains($"OptionType{(int)type}"), ShopPackageViewType.Normal);

    public static ShopPackageView CreateView(Node card) => GetTemplateType(card.Name) switch
    {
        ShopPackageViewType.Role => new ShopRolePackageView(card),
        ShopPackageViewType.Equip => new ShopEquipPackageView(card),
        _ when card.Name.Contains(ShopChooseRolePackageView.CardName) => new ShopChooseRolePackageView(card),
        _ => new ShopPackageView(card),
    };
}
