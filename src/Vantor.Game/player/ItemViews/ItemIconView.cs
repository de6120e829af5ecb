namespace Vantor;

/// <summary>One of the ways in which an item cell can frame its icon.</summary>
public class ItemIconView(ItemUIType uiType, Node itemGO)
{
    public readonly ItemUIType uiType = uiType;
    public readonly Node ItemGO = itemGO;
    public readonly Image imgIcon =
        Util.GetChildControl<Image>(itemGO, uiType == ItemUIType.Partner ? "monster/mask/monster" : "icon");

    public virtual void Show(bool show) => ItemGO.Active = show;

    public virtual void RefreshIcon(string iconStr, string pathStr) => Util.SetSprite(imgIcon, iconStr, pathStr);
}
