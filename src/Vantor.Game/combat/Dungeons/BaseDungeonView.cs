/*
 * Builds and drives a dungeon card. Template creates the node tree, and the constructor looks up
 * its parts by name and wires the buttons. SetData then binds a dungeon, fills in the texts and
 * shows the card, while ClearData hides it. Either button opens the dungeon's info window, so
 * entering a run is not started from here.
 */
using static Vantor.Kit;

namespace Vantor;

/// <summary>One dungeon's card on the dungeon page.</summary>
public sealed class BaseDungeonView
{
    private const float Width = 686;
    private const float Height = 218;

    private readonly Label txtTitle;
    private readonly Node lockTr;
    private readonly Label txtLock;
    private readonly DungeonEntryView entry;

    /// <summary>
    /// The paths looked up here must match the node names given in Template, so rename them
    /// together.
    /// </summary>
    public BaseDungeonView(Node itemGO)
    {
        ItemGO = itemGO;
        txtTitle = Util.GetChildControl<Label>(itemGO, "title");
        lockTr = Util.GetChildControl<Node>(itemGO, "lock");
        txtLock = Util.GetChildControl<Label>(itemGO, "lock/title");
        btn = Util.GetChildControl<Button>(itemGO, "btn");
        var btnAD = Util.GetChildControl<Button>(itemGO, "btn_ad");
        entry = new DungeonEntryView(Util.GetChildControl<Node>(itemGO, "admission"), btn, btnAD);
        Util.AddClickListener(btn.Clicked, OnClick);
        Util.AddClickListener(btnAD.Clicked, OnClick);
    }

    public Node ItemGO { get; }

    public BaseDungeonInfo? info { get; private set; }

    public Button btn { get; }

    /// <summary>
    /// Both buttons have the same size and the same corner, so they would overlap if shown
    /// together; the constructor hands both to DungeonEntryView.
    /// </summary>
    public static Node Template(DungeonLook look) => look.Scenery(look.Type.ToString(), Width, Height).With(
        look.Figure(Height, 30),
        Text("title", TypeSize.Heading + 2, 250, 90).Aligned(Anchor.TopLeft).Pin(Anchor.TopLeft, 24, 18),
        Backdrop("", Surfaces.Pill, Art("", $"Items/Currency/{look.Prize}", 60)).Sized(80, 80).Pin(Anchor.BottomLeft, 22, 20),
        DungeonEntryView.Template().Pin(Anchor.TopRight, 34, 44),
        DungeonEntryView.KeyButton("btn", ButtonKind.Confirm, 180, 80, Caption("txt", "Enter", TypeSize.Button, 150, 50).At(0, ButtonLift))
            .Pin(Anchor.BottomRight, 20, 24),
        TextButton("btn_ad", "Enter", ButtonKind.Other, 180, 80).Pin(Anchor.BottomRight, 20, 24),
        Backdrop("lock", Surfaces.Rounded, Icon("", "lock", 68).At(0, 26), Text("title", TypeSize.Button, 420, 70).At(0, -48))
            .Tinted(Palette.Dim.WithAlpha(0.84f)).Blocking());

    public void SetData(BaseDungeonInfo dungeon)
    {
        info = dungeon;
        Refresh(dungeon);
        // Without unlock info the text is empty, yet the lock still shows, because IsUnlock is
        // false in that case.
        Util.SetNormalText(txtLock, dungeon.unlockInfo?.refUnlockSystem.GetDescStr() ?? "");
        ItemGO.Active = true;
    }

    /// <summary>
    /// The info stays set, so a hidden card still refers to its last dungeon until SetData replaces
    /// it.
    /// </summary>
    public void ClearData() => ItemGO.Active = false;

    private void Refresh(BaseDungeonInfo dungeon)
    {
        Util.SetNormalText(txtTitle, dungeon.Title);
        entry.Refresh(dungeon);
        lockTr.Active = !dungeon.IsUnlock();
    }

    private void OnClick() => DungeonInfoWindow.Instance.OpenWindow(info);
}
