using static Vantor.Kit;

namespace Vantor;

public sealed partial class SpinWindow
{
    private const float Radius = 250;
    private const float HubY = 96;

    private static readonly Color[] SegmentColors = [Palette.Purple, Palette.Blue, Palette.Red, Palette.Green];

    [WindowTemplate]
    private static Node Template()
    {
        var count = Mgr.infoList.Count;
        return Window(Layer("Root",
            DialogFrame("BG", 1000,
                Title("", "Lucky wheel"),
                Art("", "Shop/wheel_stand", 300, 130).At(0, HubY - 282),
                Group("spinBg", Enumerable.Range(0, count).Select(position => Segment(position, count))).At(0, HubY),
                Art("", "Shop/wheel_rim", 560).At(0, HubY),
                Art("", "Shop/wheel_hub", 110).At(0, HubY),
                Art("", "Shop/wheel_pointer", 88).At(0, HubY + Radius + 16),
                Text("num", TypeSize.Button, 580, 44).Ink().At(0, -304),
                Row("layout", Space.L,
                    TextButton("BtnClose", "Close", ButtonKind.Close),
                    ShopKit.AdButton("BtnSpin", "Spin", ButtonKind.Other, ButtonKind.Disabled, 270, 92),
                    ShopKit.Countdown("CoolDown", "time", 270, 88)).Pin(Anchor.Bottom, 0, 46))));
    }

    private static Node Segment(int position, int count)
    {
        var sweep = FullTurn / count;
        var wedge = Backdrop("", Surfaces.Disc).Sized(2 * Radius, 2 * Radius)
            .Tinted(SegmentColors[position % SegmentColors.Length])
            .Set<Image>(image => (image.FillMode, image.FillAmount) = (FillMode.Clockwise, 1f / count));
        return Group("Segment",
            wedge.Turned(sweep / 2),
            Spoke(sweep / 2),
            Spoke(-sweep / 2),
            Backdrop("", Surfaces.Disc).Sized(96, 96).Tinted(Palette.Paper.WithAlpha(0.8f)).At(0, 178),
            Art("Image", null, 72).At(0, 178),
            Text("Text", TypeSize.Button, 84, 38).At(0, 108)).Turned(-sweep * position);
    }

    private static Node Spoke(float degrees) =>
        Solid("", Palette.Ink).Sized(Space.XS, Radius).Pivoted(Anchor.Bottom).At(0, 0).Turned(degrees);
}
