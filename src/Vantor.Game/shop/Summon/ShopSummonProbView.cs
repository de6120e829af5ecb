using static Vantor.Kit;

namespace Vantor;

/// <summary>One line of the odds: a rank in its colour, and its chance.</summary>
public sealed class ShopSummonProbView(Node itemGO)
{
    public static Node Template() => Panel("Prob", Surfaces.Strip, Space.DialogContent, 68,
        Group("color", 280, 56, Backdrop("bg", Surfaces.Tile)).Pin(Anchor.Left, 6),
        Text("rank", TypeSize.Button, 250, 44).Pin(Anchor.Left, 21),
        Text("num", TypeSize.Button, 260, 44).Ink().Aligned(Anchor.Right).Pin(Anchor.Right, Space.L));

    public void SetData(ItemRank rank, double chance)
    {
        Util.SetText(Util.GetChildControl<Label>(itemGO, "rank"), rank.ToString());
        var txtChance = Util.GetChildControl<Label>(itemGO, "num");
        Util.SetNormalText(txtChance, $"{chance * 100:0.0000}%");
        txtChance.Color = chance > 0 ? Palette.Ink : Palette.SoftInk;
        if (RefItemRank.GetRef(rank) is { } colours)
        {
            Util.GetChildControl<Image>(itemGO, "color/bg").Color = ToolMgr.Instance.HexToColor(colours.BGColor);
        }
    }
}
