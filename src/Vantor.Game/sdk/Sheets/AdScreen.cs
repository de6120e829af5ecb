using Vantor.Services;
using static Vantor.Kit;

namespace Vantor;

/// <summary>The placeholder that plays in place of an advertisement: the cast on parade, and the time to the reward.</summary>
public sealed class AdScreen(AdPlayback playback) : Component
{
    /// <summary>
    /// These three are filled in OnCreated, from nodes whose names Template sets, and OnAnimate
    /// uses them without a null check.
    /// </summary>
    private Image progress = null!;
    private Node close = null!;
    private Node earned = null!;

    public static Node Template(AdPlayback playback) => Solid("BG", Palette.Bar,
        Icon("", "ad", 110).At(0, 480),
        Caption("", "Placeholder advertisement", TypeSize.Title, 680, 60).At(0, 380),
        Panel("", Surfaces.Frame, 700, 500,
            Layer("",
                Art("", "Shop/banner_3", 1380, 467).At(160, 0),
                Marcher("Enemy/Goat/goat_2_idle", -215, 0.5f),
                Marcher("Items/Role/10001", 0, 0.6f),
                Marcher("Enemy/Deer/deer_1_idle", 215, 0.7f)).Fill(Space.FrameMargin).Masked(Space.L)).At(0, 70),
        ProgressBar("bar", 600, 44, Palette.Green).At(0, -240),
        Caption("", "Watch to the end to get your reward.", TypeSize.Button, 660, 80).At(0, -315),
        Caption("", "No real advertisement is shown, and nothing leaves this computer.", TypeSize.Body, 620, 80)
            .Tinted(Palette.Lilac).Pin(Anchor.Bottom, 0, 110),
        Art("earned", "Shop/stamp", 110).At(285, -236).Hidden(),
        IconButton("close", "close", ButtonKind.Close).Pin(Anchor.TopRight, Space.L, Space.L)).With(new AdScreen(playback));

    protected override void OnCreated()
    {
        progress = Util.GetChildControl<Image>(Node, "bar/fill");
        progress.FillAmount = 0;
        earned = Util.GetChildControl<Node>(Node, "earned");
        close = Util.GetChildControl<Node>(Node, "close");
        // The click only tells the playback. The sheet is removed in OnAnimate, so an early close
        // and a normal end leave by the same path.
        Util.AddClickListener(Util.GetChildControl<Button>(Node, "close").Clicked, playback.CloseEarly);
    }

    protected override void OnAnimate()
    {
        // The bar shows the time that has passed: with all the seconds left it is 0, with none
        // left it is 1.
        progress.FillAmount = 1 - (playback.SecondsLeft / AdPlayback.Seconds);
        // The stamp and the close button trade places: once the reward is earned, there is no
        // early close to offer.
        earned.Active = playback.IsWatched;
        close.Active = !playback.IsWatched;
        if (playback.IsOver)
        {
            // SheetPresenter puts this node under the sheet's own canvas, so the parent must go
            // too, or the dimmed, blocking backdrop would stay on the screen.
            Node.Parent?.Destroy();
        }
    }

    private static Node Marcher(string art, float x, float stepSeconds) => Art("", art, 240).At(x, -85).Bobbing(26, stepSeconds);
}
