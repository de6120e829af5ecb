/*
 * Builds the node tree of the dungeon dialog. The node names are a contract with InitCtrl, which
 * finds its controls by path, so renaming or regrouping a node here means changing the path there.
 * Difficulty and Score share one position because Refresh shows one and hides the other; the two
 * enter buttons overlap likewise, and DungeonEntryView picks between them.
 */
using static Vantor.Kit;

namespace Vantor;

public sealed partial class DungeonInfoWindow
{
    /// <summary>
    /// Shared by the scenery and the boss figures, so that a figure is scaled to the view it stands
    /// in.
    /// </summary>
    private const float SceneHeight = 290;
    private const float SceneY = 160;

    /// <summary>
    /// The figures follow the order of DungeonLook.All, and RefreshLook picks one by its index.
    /// Reordering that list without regard to the numbers of FightType would show the wrong boss.
    /// </summary>
    [WindowTemplate]
    private static Node Template() => Window(Layer("Root",
        Menu(),
        Group("Root", DungeonLook.All.Select(look => look.Figure(SceneHeight, 0))).At(0, SceneY)));

    /// <summary>
    /// The first look only supplies a starting picture, since RefreshLook replaces the banner's
    /// sprite with that of the dungeon shown.
    /// </summary>
    private static Node Menu() => DialogFrame("menuBG", 820,
        Layer("title", Title("name", null)),
        DungeonLook.All[0].Scenery("scene", Space.DialogContent, SceneHeight).At(0, SceneY),
        DungeonPennant.Template().At(-226, 236),
        DungeonEntryView.Template().At(210, 266),
        Difficulty().At(0, -66),
        Score().At(0, -66),
        Backdrop("Reward", Surfaces.Strip,
            Caption("", "Reward", TypeSize.Body, 150, 40).Ink(Palette.SoftInk).Aligned(Anchor.Left).Pin(Anchor.Left, 22),
            FittedText("num", TypeSize.Button, 340).Ink().With(Art("icon", null, 52).Pin(Anchor.Left, -60)).Pin(Anchor.Right, 22))
            .Sized(Space.DialogContent, 76).At(0, -196),
        Group("btnRoot",
            DungeonEntryView.KeyButton("Enter", ButtonKind.Buy, 320, 96, Art("key", null, 60).At(-104, ButtonLift), EnterCaption()),
            Btn("Enter_AD", ButtonKind.Other, 320, 96, Icon("", "ad", 56).At(-104, ButtonLift), EnterCaption())).At(0, -312),
        CloseButton());

    private static Node EnterCaption() => Caption("txt", "Enter", TypeSize.Heading, 200, 56).At(32, ButtonLift);

    private static Node Difficulty() => Backdrop("difficulty", Surfaces.Well,
        Caption("", "Difficulty", TypeSize.Body, 300, 34).Ink(Palette.SoftInk).At(0, 38),
        Text("num", TypeSize.Banner, 140, 76).Ink().At(0, -16),
        Icon("hasPass", "check", 48).At(96, -16),
        IconButton("btnL", "arrow_left", size: 84).At(-220, 0),
        IconButton("btnR", "arrow_right", size: 84).At(220, 0)).Sized(Space.DialogContent, 136);

    private static Node Score() => Backdrop("score", Surfaces.Well,
        Icon("treasure", "chest", 104, Group("lvBg",
            Backdrop("bg", Surfaces.Pill, Text("lvNum", TypeSize.Body, 52, 32)).Sized(64, 38)).At(38, -36)).At(-210, 4),
        Text("record", TypeSize.Button, 400, 100).Ink().At(80, 0)).Sized(Space.DialogContent, 136);
}
