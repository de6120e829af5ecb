using static Vantor.Kit;

namespace Vantor;

/// <summary>One day of the sign-in list: its reward, and a stamp once it is signed.</summary>
public sealed class SignItemView(Node itemGO)
{
    private const int Columns = 3;
    private const float CellWidth = 192;
    private const float CellHeight = 212;
    private const float Gap = 12;
    private const float StampSeconds = 0.25f;
    private const float WeaponScale = 1.25f;

    private readonly Label txtDay = Util.GetChildControl<Label>(itemGO, "txtDay");
    private readonly Label txtReward = Util.GetChildControl<Label>(itemGO, "txtReward");
    private readonly Image imgIcon = Util.GetChildControl<Image>(itemGO, "iconBG/imgIcon");
    private readonly Node imgLock = Util.GetChildControl<Node>(itemGO, "imgLock");
    private readonly Node imgGet = Util.GetChildControl<Node>(itemGO, "imgGet");
    private SignInfo? info;

    /// <summary>Rows of small cells, and a wide one for the last day's grand prize.</summary>
    public static IEnumerable<Node> Templates(int days) => Enumerable.Range(0, days).Select(day =>
        (day == days - 1 ? GrandCell() : SmallCell())
        .Pin(Anchor.TopLeft, day % Columns * (CellWidth + Gap), day / Columns * (CellHeight + Gap)));

    public void SetData(SignInfo day)
    {
        info = day;
        Util.SetText(txtDay, "Day {0}", day.refSign.Index);
        imgLock.Active = imgGet.Active = day.signState == SignState.Signed;
        if (day.Reward is { } item)
        {
            ItemMgr.SetIcon(imgIcon, item);
            Util.SetScale(imgIcon.Node, item.ItemType == ItemType.Weapon ? WeaponScale : 1);
            Util.SetNormalText(txtReward, Describe(item, day.refSign.Count));
        }
    }

    public void StampIfNewlySigned()
    {
        if (info?.signState == SignState.Signed && !imgLock.Active)
        {
            imgLock.Active = imgGet.Active = true;
            imgGet.LocalScale = Vector3.Zero;
            imgGet.TweenScale(1, StampSeconds).WithEase(Ease.OutBack);
        }
    }

    private static string Describe(RefItem item, int count) => item.ItemType switch
    {
        ItemType.Role when RefRole.GetRef(item.ItemSID) is { } hero =>
            $"{RefLanguage.GetValue(item.Name)}\n{RefLanguage.GetValueParam("{0}-class hero", hero.RoleRank)}",
        ItemType.Weapon => RefLanguage.GetValue(item.Name),
        _ => $"{count}",
    };

    private static Node SmallCell() => Cell(CellWidth, Palette.Blue,
        Group("iconBG", Rays(170, Color.White), Art("imgIcon", null, 86)).At(0, 2),
        Text("txtDay", TypeSize.Body + 2, CellWidth - Space.L, 36).Pin(Anchor.Top, 0, 10),
        Text("txtReward", TypeSize.Body, CellWidth - Space.M, 52).Pin(Anchor.Bottom, 0, 6));

    private static Node GrandCell() => Cell(Space.DialogContent, Palette.Gold,
        Group("iconBG", Rays(300, Color.White), Art("imgIcon", null, 190)).At(-160, 0),
        ShopKit.Glints("", 540, 170),
        Text("txtDay", TypeSize.Title, 320, 52).At(110, 54),
        Text("txtReward", TypeSize.Button, 320, 96).At(110, -30));

    private static Node Cell(float width, Color color, params IEnumerable<Node> children) =>
        Panel("Day", Surfaces.Tile, width, CellHeight, children).Tinted(color).Masked(Space.M).With(
            Backdrop("imgLock", Surfaces.Rounded).Tinted(Palette.Dim.WithAlpha(0.5f)),
            Art("imgGet", "Shop/stamp", 76).Pin(Anchor.Right, Space.S, -14).Turned(12));
}
