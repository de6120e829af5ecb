namespace Vantor;

/// <summary>What the cells of the learning track's two tabs have in common.</summary>
public static class EventsItemCells
{
    public static void ShowItem(Image frame, Image icon, BasePlayerItemInfo item)
    {
        frame.Sprite = Surfaces.Rank(item.GetRank());
        Util.SetSprite(icon, item.GetIconStr(), item.GetIconPath());
    }
}
