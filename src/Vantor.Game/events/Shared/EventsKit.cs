using static Vantor.Kit;

namespace Vantor;

/// <summary>The small controls that several windows of the events and the territory share.</summary>
public static class EventsKit
{
    /// <summary>The width that the content of a page takes.</summary>
    public const float PageContent = 660;

    /// <summary>The red ribbon on something the player has not seen yet.</summary>
    public static Node NewSign(string name) =>
        Tag(name, Surfaces.Tile, Palette.Alert, "New", TypeSize.Floor, new Vector2(100, 40), 12).Turned(8);

    /// <summary>An icon and the label "num", centred side by side.</summary>
    public static Node Price(string name, string icon, float maxWidth) =>
        Row(name, Space.XS, Art("icon", icon, 34), FittedText("num", TypeSize.Body, maxWidth));

    /// <summary>A gold button with a caption over the price that it spends, which is the row "bg".</summary>
    public static Node PriceButton(string name, string key, string icon, float width) =>
        Btn(name, ButtonKind.Buy, width, 108,
            Caption("", key, TypeSize.Button, width - Space.L, 36).At(0, 24),
            Price("bg", icon, width - 70).At(0, -15));

    /// <summary>A dark cover with a padlock above the label "txtLv".</summary>
    public static Node LevelLock(float size) => Backdrop("lock", Surfaces.Rounded,
        Icon("", "lock", size).At(0, 14),
        Text("txtLv", TypeSize.Body, 110, 30).At(0, -size / 2)).Tinted(Palette.Dim);

    /// <summary>Makes a blue button a tab, which sinks into the frame's colour while another is selected.</summary>
    public static Node AsTab(this Node button) =>
        button.Swappable(Surfaces.Button(ButtonKind.Other), Surfaces.Button(ButtonKind.Menu));
}
