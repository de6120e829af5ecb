using static Vantor.Kit;

namespace Vantor;

/// <summary>The pieces of template that the upgrade screens share.</summary>
public static class UpgradeKit
{
    /// <summary>The height of the character and partner windows.</summary>
    public const float PageHeight = Space.PageHeight;

    /// <summary>The width that a page's content may take.</summary>
    public const float PageWidth = 690;

    /// <summary>The height that a tab of the character window may take.</summary>
    public const float TabHeight = 830;

    /// <summary>From the top of a page or dialog to the top of its content.</summary>
    public const float ContentTop = Space.TitleBar + 14;

    /// <summary>From the foot of a page or dialog to the foot of its content.</summary>
    public const float ContentBottom = Space.FrameMargin + 14;

    public const float ButtonHeight = 92;
    public const float RowHeight = 52;

    /// <summary>The root of one tab of the character window.</summary>
    public static Node TabPage(string name, params IEnumerable<Node> children) =>
        Group(name, PageWidth, TabHeight, children).Pin(Anchor.Top, 0, ContentTop).Hidden();

    /// <summary>A dark band, on which bright bonus texts can be read.</summary>
    public static Node Band(string name, float width, float height, params IEnumerable<Node> children) =>
        Backdrop(name, Surfaces.Bar, children).Sized(width, height);

    /// <summary>A band with a caption on the left and, on the right, one or two values for code to fill.</summary>
    public static Node Fact(string name, string key, string[] values, float width = Space.DialogContent) =>
        Band(name, width, RowHeight,
            Caption("", key, TypeSize.Small, width / 3, 44).Ink(Palette.Lilac).Aligned(Anchor.Left).Pin(Anchor.Left, Space.M))
            .With(values.Select((value, position) => Text(value, TypeSize.Body, width * 0.6f / values.Length, 36)
                .Aligned(Anchor.Right)
                .Pin(Anchor.Right, Space.M + ((values.Length - 1 - position) * width * 0.3f))));

    /// <summary>
    /// A gold button with a caption over the price that it spends, whose "num" and "icon" lie in <paramref name="holder"/> if one is named.
    /// </summary>
    public static Node PriceButton(string name, string key, CurrencyType currency, float width, string? holder = null)
    {
        const float IconSize = 34;
        const float PriceY = -13;
        var icon = Art("icon", $"Items/{CurrencyMgr.GetIconStr(currency)}", IconSize);
        var amount = FittedText("num", TypeSize.Body, width - (3 * IconSize));
        var price = holder is null
            ? amount.With(icon.Pin(Anchor.Left, -IconSize - Space.XS)).At((IconSize + Space.XS) / 2, PriceY)
            : Row(holder, Space.XS, icon, amount).At(0, PriceY);
        return Btn(name, ButtonKind.Buy, width, ButtonHeight, Caption("name", key, TypeSize.Body, width - Space.L, 32).At(0, 19), price)
            .Greyable();
    }

    /// <summary>A level in a dark pill.</summary>
    public static Node Chip(string name, string label, float width, float height = 30) =>
        Backdrop(
            name, Surfaces.Pill, Figure(label, width - height, height - Space.XS, height < 36 ? TypeSize.Badge : TypeSize.Body))
            .Sized(width, height);

    /// <summary>A dark window full of rays, in which a relic is presented.</summary>
    public static Node Showcase(string name, float height, params IEnumerable<Node> children) =>
        Band(name, Space.DialogContent, height, Layer("", Rays(height * 1.8f, Palette.Purple)).Fill(Space.XS).Masked(14))
            .With(children);

    /// <summary>A hero's portrait that stands on its feet and breathes.</summary>
    public static Node Portrait(string name, float size) => Art(name, null, size).Pivoted(Anchor.Bottom).Breathing();

    /// <summary>The arrow over a slot that the player may pick.</summary>
    public static Node PickArrow() => Icon("TipArrow", "arrow_down", 52).Pin(Anchor.Top, 0, -38).Bobbing(10, 0.7f).Hidden();

    /// <summary>The button on a slot's corner that empties it.</summary>
    public static Node UnequipButton() =>
        IconButton("btnUnEquip", "minus", ButtonKind.Other, 44).Pin(Anchor.BottomRight, -6, -6).Hidden();
}
