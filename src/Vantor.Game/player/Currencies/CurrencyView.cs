using static Vantor.Kit;

namespace Vantor;

/// <summary>One currency counter: an icon and the shortened amount.</summary>
public class CurrencyView(Node itemGO, CurrencyInfo? info)
{
    public readonly Node ItemGO = itemGO;
    public readonly Image imgIcon = Util.GetChildControl<Image>(itemGO, "icon");

    private readonly Label txtNum = Util.GetChildControl<Label>(itemGO, "num");

    /// <summary>The width of a counter unless it is given another.</summary>
    public const float Width = 200;

    public static Node Template(string name, CurrencyType type, float width = Width) => Backdrop(name, Surfaces.Pill,
        Art("icon", $"{ItemMgr.ItemPackagePath}/{CurrencyMgr.GetIconStr(type)}", 56).Pin(Anchor.Left, -2),
        Text("num", TypeSize.Button, width - 82, 40, "0").Aligned(Anchor.Right).Pin(Anchor.Right, Space.L))
        .Sized(width, 52);

    public void Refresh() => txtNum.Text = AcNumMgr.ACNum(info?.CurValue ?? 0);
}
