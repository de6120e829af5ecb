using static Vantor.Kit;

namespace Vantor;

public sealed partial class SpinWindow
{
    private const float Radius = 250;

    /// <summary>How far below the frame's top the wheel turns, and the room that the wheel and its stand take there.</summary>
    private const float HubBelowTop = 404;

    private const float WheelRoom = 654;

    private static readonly Color[] SegmentColors = [Palette.Purple, Palette.Blue, Palette.Red, Palette.Green];

    [WindowTemplate]
    private static Node Template()
    {
        var count = Mgr.infoList.Count;
        return Window(Layer("Root",
            FittedDialog("BG", "Lucky wheel",
                Group("", Space.DialogContent, WheelRoom),
                Wheel(Art("", "Shop/wheel_stand", 300, 130), 282),
                Wheel(Group("spinBg", Enumerable.Range(0, count).Select(position => Segment(position, count)))),
                Wheel(Art("", "Shop/wheel_rim", 560)),
                Wheel(Art("", "Shop/wheel_hub", 110)),
                Wheel(Art("", "Shop/wheel_pointer", 88), -(Radius + 16)),
                DialogText("num", TypeSize.Button, 88),
                Row("layout", Space.L,
                    TextButton("BtnClose", "Close", ButtonKind.Close),
                    ShopKit.AdButton("BtnSpin", "Spin", ButtonKind.Other, ButtonKind.Disabled, 270, 92),
                    ShopKit.Countdown("CoolDown", "time", 270, 88).With(new ButtonPlace())))));
    }

    /// <summary>A part of the wheel, which stands over the room that the dialog keeps for it, this far below the hub.</summary>
    private static Node Wheel(Node part, float belowHub = 0) =>
        part.Floating().Pin(Anchor.Top, 0, HubBelowTop + belowHub - (part.Size.Y / 2));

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
