using static Vantor.Kit;

namespace Vantor;

/// <summary>The templates of the item cell that every list shares.</summary>
public static class ItemCell
{
    public const float Size = 132;

    /// <summary>What a collectible's pieces bar adds below the square of its cell.</summary>
    public const float BarRoom = 34;

    public static readonly Vector2 CollectibleSize = new(Size, Size + BarRoom);

    /// <summary>For a <see cref="BaseItemUIView"/>: the icon on its rank's colour. The extras go under "Root".</summary>
    public static Node Plain(string name = "ItemUIView", float size = Size, params IEnumerable<Node> extras) =>
        Group(name, size, size, RankFrame("Root", size, [Icons(size * 0.76f), .. extras]).Clickable().Pin(Anchor.Top));

    /// <summary>For a <see cref="RewardItemUIView"/>: a plain cell with an amount.</summary>
    public static Node Reward(string name = "ItemUIView", float size = Size, params IEnumerable<Node> extras) => Plain(
        name,
        size,
        [Text("count", TypeSize.Body, size - (2 * OnTile), 30).Aligned(Anchor.Right).Pin(Anchor.Bottom, 0, OnTile), .. extras]);

    /// <summary>For a <see cref="ListItemUIView"/>: level, pieces, lock and marks, and if asked the two equip buttons.</summary>
    public static Node Collectible(string name = "ItemUIView", bool equipButtons = false, float size = Size) => Plain(
        name,
        size,
        [
            Layer("EquipFade", EquippedMark()).Hidden(),
            LockCover("lock").Hidden(),
            Text("lv", TypeSize.Small, size - Space.L, 26).Aligned(Anchor.Left).Pin(Anchor.Top, 0, Space.S),
            PiecesBar.Template(size, 28, Icon("up", "arrow_up", 32).Tinted(Palette.Gold).Pin(Anchor.Left, -Space.XS).Hidden())
                .Pin(Anchor.Bottom, 0, -BarRoom),
            SelectionRing("selected"),
            RedDot(),
            .. equipButtons ? EquipButtons() : [],
        ]).Sized(size, size + BarRoom);

    /// <summary>The tick on what is equipped.</summary>
    public static Node EquippedMark(string name = "") =>
        Backdrop(name, Surfaces.Medal, Icon("", "check", 28)).Tinted(Palette.Green).Sized(40, 40).Pin(Anchor.BottomLeft, 6, 6);

    private static Node[] EquipButtons() =>
    [
        IconButton("btnEquip", "plus", ButtonKind.Confirm, 52).Pin(Anchor.BottomRight, -2, -2).Hidden(),
        IconButton("btnUnEquip", "minus", ButtonKind.Other, 52).Pin(Anchor.BottomRight, -2, -2).Hidden(),
    ];

    private static Node Icons(float size) => Group("ItemRoot",
        Group("Equip", Art("icon", null, size)).Hidden(),
        Group("Skill", Art("icon", null, size)).Hidden(),
        Group("Monster", Group("monster", Group("mask", Art("monster", null, size * 1.1f)))).Hidden(),
        Group("Relic", Art("icon", null, size)).Hidden(),
        Group("Other", Art("icon", null, size)).Hidden());
}
