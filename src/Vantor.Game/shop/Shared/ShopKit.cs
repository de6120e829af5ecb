using static Vantor.Kit;

namespace Vantor;

/// <summary>The ornaments and controls that the shop's and the reward windows' templates share.</summary>
public static class ShopKit
{
    /// <summary>Little stars that come and go within an area.</summary>
    public static Node Glints(string name, float width, float height) => Group(name).With(new ParticleSystem
    {
        Sprite = SpriteAt("Shop/glint"),
        Loops = true,
        Rate = 5,
        Lifetime = (0.8f, 1.4f),
        Size = (14, 30),
        Area = new Vector2(width, height),
        SizeOverLife = [(0, 0), (0.4f, 1), (1, 0)],
    });

    public static Node Diamond(float size) => Art("", "Items/Currency/Diamond", size);

    public static Node FiveStars() => Row("", Space.S, Enumerable.Range(0, 5).Select(_ => Icon("", "star", 76)));

    /// <summary>A button with the badge "layout/adsBG" before its caption, and a face for each of its two looks.</summary>
    public static Node AdButton(string name, string key, ButtonKind active, ButtonKind inactive, float width, float height) =>
        Btn(name, active, width, height,
            Row("layout", Space.S, ADIconProxy.Badge(), FittedCaption("name", key, TypeSize.Button, width - 76))
                .At(0, ButtonLift)).Swappable(Surfaces.Button(active), Surfaces.Button(inactive));

    /// <summary>A dark plate with a clock, and a label for the time left.</summary>
    public static Node Countdown(string name, string label, float width, float height) =>
        Panel(name, Surfaces.Trough, width, height,
            Icon("", "clock", 38).Pin(Anchor.Left, 14),
            Text(label, TypeSize.Button, width - 72, height - Space.M).Pin(Anchor.Right, 14));

    /// <summary>The bar "exp" with "mask/percent" and "detail".</summary>
    public static Node ExpBar(float width, float height, Color color) => Backdrop("exp", Surfaces.Trough,
        PercentFill(color),
        Text("detail", TypeSize.Small, width / 2, height)).Sized(width, height);

    /// <summary>The bar of a <see cref="LevelBar"/>, with the level on a plate over its left end.</summary>
    public static Node LevelBar(float width, float plateWidth) => ExpBar(width, 34, Palette.Green).With(
        Backdrop("lvBG", Surfaces.Tile, Text("lv", TypeSize.Body, plateWidth - Space.S, 34))
            .Sized(plateWidth, 44).Tinted(Palette.Gold).Pin(Anchor.Left, 10 - plateWidth));

    /// <summary>A round or square window onto a hero's head and shoulders, for a <see cref="BaseRoleIconView"/>.</summary>
    public static Node Portrait(string image, float size, float cornerRadius) =>
        Group("charMask", size, size, Art(image, null, size * 1.35f).At(0, -size * 0.1f)).Masked(cornerRadius);
}
