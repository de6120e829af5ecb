namespace Vantor;

/// <summary>A relic's description, whose link lists the skills or partners that the relic works with.</summary>
public sealed class RelicDescriptionView
{
    private readonly HyperlinkText text;
    private RefRelic? shown;

    public RelicDescriptionView(HyperlinkText text)
    {
        this.text = text;
        text.onHyperlinkClick += _ => OpenLinkedItems();
    }

    public void Show(RelicInfo relic, int lv = -1)
    {
        shown = relic.refRelic;
        Util.SetNormalText(text, relic.GetDesc(lv));
    }

    private void OpenLinkedItems()
    {
        if (shown?.LinkItemStr is { } target)
        {
            BattleMgr.OpenHyperlinkItems(shown.linkeItemType, target);
        }
    }
}
