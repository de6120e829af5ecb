/*
 * Binds one wardrobe cell to an outfit and shows whether it is worn, locked or new. The click
 * listener is added once in the constructor and reads the fields SetData last stored, so a cell
 * can be given another outfit.
 */
namespace Vantor;

/// <summary>One outfit of the wardrobe; a tap puts it on once its level is reached.</summary>
public sealed class EventsRoomClothView
{
    private readonly DragonGirlInfo girl;
    private readonly Image imgCloth;
    private readonly Node imgSelect;
    private readonly Node imgLock;
    private readonly Label txtLockLv;
    private readonly Node txtNew;
    private int clothID;
    private int unlockLv;

    public EventsRoomClothView(Node cell, DragonGirlInfo girl)
    {
        this.girl = girl;
        imgCloth = Util.GetChildControl<Image>(cell, "cloth");
        imgSelect = Util.GetChildControl<Node>(cell, "selected");
        imgLock = Util.GetChildControl<Node>(cell, "lock");
        txtLockLv = Util.GetChildControl<Label>(cell, "lock/txtLv");
        txtNew = Util.GetChildControl<Node>(cell, "newSign");
        Util.AddClickListener(cell.Get<Button>()!.Clicked, OnClick);
    }

    public void SetData(int clothID, int unlockLv)
    {
        this.clothID = clothID;
        this.unlockLv = unlockLv;
        Util.SetSprite(imgCloth, $"{girl.Index}/skin_{clothID}", "DragonGirl");
        imgSelect.Active = clothID == girl.ClothID;
        imgLock.Active = girl.Lv < unlockLv;
        Util.SetText(txtLockLv, "Lv {0}", unlockLv);
        // NewClothID is -1 when nothing is new, which hides the sign.
        txtNew.Active = clothID == girl.NewClothID;
    }

    private void OnClick()
    {
        // A locked cell still receives taps, so the level is checked again here. SetCloth sends
        // the message on which the page redraws its cells.
        if (girl.Lv >= unlockLv)
        {
            girl.SetCloth(clothID);
        }
    }
}
