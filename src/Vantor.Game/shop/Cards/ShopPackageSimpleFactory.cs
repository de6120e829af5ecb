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
        _ => new ShopPackageView(card),
    };

    /// <summary>Makes a new card of a kind, such as "OptionType3", under a parent.</summary>
    public static ShopPackageView? CreateView(string name, Node parent) =>
        LocalAssetMgr.Instance.Load_UIPrefab(name) is { } template ? CreateView(template.Create(parent)) : null;
}
