/*
 * Builds the settings window's node tree: a dialog with a column of three switch rows and a
 * language row. InitCtrl and SettingSwitchView find their controls by these node names, so a
 * rename here has to be made there too.
 */
using static Vantor.Kit;

namespace Vantor;

public sealed partial class SettingWindow
{
    private const float RowHeight = 100;
    private const float SwitchWidth = 124;
    private const float SwitchHeight = 60;

    [WindowTemplate]
    private static Node Template() => Window(
        Dialog("bg", "Settings", 600,
            Layer("preview",
                Column("view", Space.M,
                    SwitchRow("Btn_sound", "sound"),
                    SwitchRow("Btn_music", "music"),
                    SwitchRow("Btn_vibrate", "vibrate"),
                    SettingRow("Btn_language", "globe", Caption("name", "Language", TypeSize.Button, 200, 60),
                        Text("language", TypeSize.Body, 220, 60).Ink(Palette.OrangeInk).Aligned(Anchor.Right)
                            .Pin(Anchor.Right, 76),
                        Icon("", "arrow_right", 44).Pin(Anchor.Right, Space.L)))).Fill(PaperMargins)));

    /// <summary>
    /// Both pictures are pinned to the same place, and SettingSwitchView.Refresh activates one of
    /// them: green with the knob at the right for on, grey with the knob at the left for off.
    /// </summary>
    private static Node SwitchRow(string name, string icon) => SettingRow(name, icon, Text("name", TypeSize.Button, 320, 60),
        Switch("on", Palette.Green, Anchor.Right),
        Switch("off", Palette.Grey, Anchor.Left));

    /// <summary>
    /// The caption starts at 108 to clear the 64 wide icon at the left edge.
    /// </summary>
    private static Node SettingRow(string name, string icon, Node caption, params IEnumerable<Node> children) =>
        Panel(name, Surfaces.Strip, Space.DialogContent, RowHeight,
            [Icon("", icon, 64).Pin(Anchor.Left, Space.L), caption.Ink().Aligned(Anchor.Left).Pin(Anchor.Left, 108), .. children])
            .Clickable();

    private static Node Switch(string name, Color color, Vector2 knobSide) =>
        Backdrop(name, Surfaces.Capsule, Backdrop("", Surfaces.Medal).Sized(46, 46).Pin(knobSide, Space.S))
            .Tinted(color).Sized(SwitchWidth, SwitchHeight).Pin(Anchor.Right, Space.L);
}
