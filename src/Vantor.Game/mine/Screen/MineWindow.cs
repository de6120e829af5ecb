namespace Vantor;

// STUB
public sealed class MineWindow : BaseWindowWrapper<MineWindow>
{
    public MineIconView coinView { get; } = null!;

    public MineIconView diamondView { get; } = null!;

    public MineIconView oreView { get; } = null!;

    public MineIconView? GetBtnView(MineItemType type) => null;

    public sealed record MineIconView(Node ItemGO, Image imgIcon);
}
