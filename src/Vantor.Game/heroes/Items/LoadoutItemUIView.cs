namespace Vantor;

/// <summary>A list cell of an item that can be taken into battle. A tap opens the item's details.</summary>
public abstract class LoadoutItemUIView(Node itemGO) : ListItemUIView(itemGO)
{
    public override void OnBtnClick()
    {
        if (info is not null)
        {
            BattleMgr.OpenItemInfo(info, true);
        }
    }
}
