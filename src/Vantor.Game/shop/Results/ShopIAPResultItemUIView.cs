namespace Vantor;

/// <summary>A reward cell of the result window, whose amount grows with the cell.</summary>
public sealed class ShopIAPResultItemUIView(Node itemGO) : BaseShopIAPItemUIView(itemGO)
{
    public void SetTxtScale(float scale) => Util.SetScale(txtAmount.Node, scale);
}
