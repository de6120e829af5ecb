/*
 * Puts a hero's portrait into an image and moves the image by the hero's offset. A hero index is
 * first turned into its row; if there is none, the portrait and its place stay as they were.
 */
namespace Vantor;

/// <summary>A hero's portrait, shifted by the hero's own offset so that the face sits well in any frame.</summary>
public sealed class BaseRoleIconView(Image image)
{
    /// <summary>
    /// Each refresh starts from this position, so the offsets of successive heroes do not add up.
    /// </summary>
    private readonly Vector2 defaultCharIconPos = image.Node.AnchoredPosition;

    public Image imgCharIcon { get; } = image;

    public void RefreshRole(int roleIndex) => RefreshRole(RefRole.GetRef(roleIndex));

    public void RefreshRole(RefRole? row)
    {
        if (row is null)
        {
            return;
        }

        if (row.getWayData.type == RoleGetWayType.DragonGirl)
        {
            int girl = row.getWayData.wayID;
            string name = DragonGirlMgr.Instance.GetGirlInfo(girl)?.GetSpriteName(row.Index) ?? $"{girl}/{row.Index}";
            Util.SetSprite(imgCharIcon, name, "DragonGirl");
        }
        else
        {
            Util.SetSprite(imgCharIcon, ItemMgr.GetItemIconStr(ItemType.Role, row.Index), "Items");
        }

        // The offset is a share of the image's size: 0.1 on a side of 200 moves it by 20.
        imgCharIcon.Node.AnchoredPosition = defaultCharIconPos + (imgCharIcon.Node.Size * row.UIOffset);
    }
}
