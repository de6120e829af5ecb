/*
 * Shows a research node's state in the tree view and reports clicks on it.
 */
namespace Vantor;

/// <summary>One node of the research tree.</summary>
public sealed class ResearchUIView : TreeNodeView
{
    /// <summary>
    /// Stays null until SetData runs; the click lambda reads it at click time, so a reused view
    /// reports its latest node.
    /// </summary>
    private ResearchInfo researchInfo = null!;

    public ResearchUIView(Node itemGO, Action<ResearchInfo> onChosen)
        : base(itemGO) => Util.AddClickListener(Clicked, () => onChosen(researchInfo));

    public void SetData(ResearchInfo info, bool showOutline)
    {
        researchInfo = info;
        Show(info.Lv, info.IsMax, info.IsLock(), showOutline, $"{info.Lv}/{info.maxLv}");
        Util.SetSprite(imgIcon, info.refResearch.IconStr, ResearchMgr.ResearchIconPath);
    }
}
