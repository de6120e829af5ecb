/*
 * Fills the wardrobe with a cell per outfit and keeps the lock and the hint on its button up to
 * date.
 */
namespace Vantor;

/// <summary>The dragon's wardrobe, which opens once she has reached her last form.</summary>
public sealed class GirlRoomClothPage(Node pageRoot, Button pageButton) : BaseGirlRoomPage(pageRoot, pageButton)
{
    private readonly Node imgBtnLock = Util.GetChildControl<Node>(pageButton.Node, "lock");
    private readonly Label txtLockLv = Util.GetChildControl<Label>(pageButton.Node, "lock/txtLv");
    private readonly ViewRow<EventsRoomClothView> viewList = new(
        Util.GetChildControl<Node>(pageRoot, "Root/optionRoot/clothRoot"),
        cell => new EventsRoomClothView(cell, girlInfo));

    protected override bool IsLocked => girlInfo.ClothLv < 0;

    public override void Refresh()
    {
        imgBtnLock.Active = IsLocked;
        Util.SetText(txtLockLv, "Lv {0}", girlInfo.baseMaxLv);
        // Above 0 leaves out both -1, nothing new, and 0, her own look.
        imgBtnTip.Node.Active = girlInfo.NewClothID > 0;
        // An outfit's place in the list sets its level: with three forms, the outfits unlock at
        // levels 3, 4 and 5.
        viewList.Show(
            [.. girlInfo.refGirl.clothIDList.Index()],
            (view, cloth) => view.SetData(cloth.Item, girlInfo.baseMaxLv + cloth.Index));
    }
}
