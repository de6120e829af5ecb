/*
 * Draws one relic into a catalogue cell: picture, name, description, and marks for equipped and
 * not owned.
 */
namespace Vantor;

/// <summary>One relic in the catalogue.</summary>
public sealed class RelicCollectionUIView : PanelView
{
    private readonly Label txtName;
    private readonly RelicDescriptionView txtDetail;
    private readonly Image imgIcon;
    private readonly Node equippedTr;
    private readonly Node lockTr;

    public RelicCollectionUIView(Node itemGO)
        : base(itemGO)
    {
        txtName = Child<Label>("name");
        txtDetail = new RelicDescriptionView(Child<HyperlinkText>("detailTxt"));
        imgIcon = Child<Image>("Relic_preview/icon");
        equippedTr = Child<Node>("Relic_preview/EquipSign");
        lockTr = Child<Node>("Relic_preview/lock");
    }

    /// <summary>
    /// The recycling list can give the same cell another relic, so each call must set both marks,
    /// on or off, or they would stay from the last one.
    /// </summary>
    public void SetData(RelicInfo relic)
    {
        imgIcon.ShowIcon(relic);
        Util.SetText(txtName, relic.GetName());
        txtDetail.Show(relic);
        equippedTr.Active = relic.IsEquipped;
        lockTr.Active = !relic.IsUnlock;
    }
}
