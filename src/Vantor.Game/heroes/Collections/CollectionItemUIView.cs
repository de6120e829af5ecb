namespace Vantor;

/// <summary>A member of a collection, with its level against the one that the next step asks for.</summary>
public sealed class CollectionItemUIView(Node itemGO) : BaseItemUIView(itemGO)
{
    private readonly Label txtLv = Util.GetChildControl<Label>(itemGO, "Root/lvbg/lv");
    private readonly Node imgLock = Util.GetChildControl<Node>(itemGO, "Root/lock");

    public void SetData(BasePlayerItemInfo unit, int targetLv)
    {
        int lv = CollectionInfo.CountedLv(unit);
        SetData(unit.type, unit.Index);
        txtLv.Text = RefLanguage.GetValueParam("Lv {0}", $"{lv}/{targetLv}");
        imgLock.Active = lv < targetLv;
    }
}
