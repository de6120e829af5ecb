/*
 * Shows one relic as a button and reports a click on it through onChosen. SetData can be called
 * again with another relic or with null, so the click handler is added once and reads relicInfo at
 * the moment of the click.
 */
namespace Vantor;

/// <summary>One relic in the row at the foot of the relic window.</summary>
public sealed class RelicListUIView : PanelView
{
    private readonly Image imgIcon;
    private readonly Node imgActive;
    private readonly Node imgInActive;
    private readonly Node selectTr;
    private readonly Node equipSignTr;
    private RelicInfo? relicInfo;

    public RelicListUIView(Node itemGO, Action<RelicInfo> onChosen)
        : base(itemGO)
    {
        imgIcon = Child<Image>("Active/icon");
        imgActive = Child<Node>("Active");
        imgInActive = Child<Node>("inActive");
        selectTr = Child<Node>("Select");
        equipSignTr = Child<Node>("Active/EquipSign");
        Util.AddClickListener(itemGO.GetOrAdd<Button>().Clicked, () =>
        {
            if (relicInfo is not null)
            {
                onChosen(relicInfo);
            }
        });
    }

    public void SetData(RelicInfo? relic, RelicInfo chosen)
    {
        relicInfo = relic;
        // Null and a relic not owned both give the inactive look.
        imgActive.Active = relic is { IsUnlock: true };
        imgInActive.Active = !imgActive.Active;
        selectTr.Active = relic == chosen;
        // For null the icon and sign keep their old values, unseen under the hidden Active node.
        if (relic is not null)
        {
            imgIcon.ShowIcon(relic);
            equipSignTr.Active = relic.IsEquipped;
        }
    }
}
