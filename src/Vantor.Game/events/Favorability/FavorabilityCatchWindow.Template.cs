/*
 * Builds the node trees of the catch offer and of the ball used in the battle. InitCtrl finds the
 * offer's controls by names and nesting, such as "bg/charMask/char" under menuBG, so a renamed or
 * moved node must be changed there too. The unnamed nodes are decoration.
 */
using static Vantor.Kit;

namespace Vantor;

public sealed partial class FavorabilityCatchWindow
{
    /// <summary>
    /// Used by the count, the button and the battle's ball. The gallery's boss card spells out the
    /// same path itself, so a moved picture must be changed there as well.
    /// </summary>
    private const string BallIcon = "Items/Favorability/CatchBall";

    /// <summary>
    /// Place and scale the portrait through charMask, because ShowPortrait sets the position of
    /// char itself back to zero. The ball icon starts hidden, and OnPreOpen shows either it or the
    /// advertisement badge.
    /// </summary>
    [WindowTemplate]
    private static Node Template() => Window(Solid("Root", Palette.Dim, DialogFrame("menuBG", 650,
        Layer("title", Title("name", "Catch")),
        Art("bg", "Events/glade_wide", Space.DialogContent, 271,
            Art("", "Events/halo", 270).Spinning(),
            Group("charMask", Art("char", null, 256)).Scaled(0.9f).Pin(Anchor.Bottom, 0, 18).Breathing()).Pin(Anchor.Top, 0, 104),
        Text("detail", TypeSize.Button, Space.DialogContent, 44).Ink().Pin(Anchor.Top, 0, 390),
        Backdrop("CatchBall", Surfaces.Pill,
            Art("", BallIcon, 68).Pin(Anchor.Left, -10),
            Text("num", TypeSize.Button, 90, 36).At(22, 0)).Sized(160, 52).Pin(Anchor.Top, 0, 446),
        Row("btnBottom", Space.L,
            TextButton("cancelBtn", "Cancel", ButtonKind.Close),
            Btn("getBtn", ButtonKind.Other, 270, 92,
                Row("layout", Space.S,
                        ADIconProxy.Badge(48),
                        Art("ball", BallIcon, 56).Hidden(),
                        FittedCaption("name", "Catch", TypeSize.Button, 180))
                    .At(0, ButtonLift)))
            .Pin(Anchor.Bottom, 0, 40))).Blocking());

    /// <summary>The ball that draws a caught boss in, out in the battle.</summary>
    [Template("Prefab/CatchBall")]
    private static Node Ball() => Group("CatchBall",
        WorldArt("", "Events/halo", 590).Scaled(2).Spinning(3),
        WorldArt("ball", BallIcon, 600).Scaled(1.3f).Pulsing(0.15f, 0.4f),
        Group("").With(new ParticleSystem
        {
            Sprite = SpriteAt("Events/glint"),
            SortingOrder = 595,
            Loops = true,
            Rate = 30,
            Lifetime = 0.6f,
            Size = (0.3f, 0.6f),
            Radius = 2.6f,
            Speed = -4,
            Orbit = 160,
        }));
}
