/*
 * Builds the catalogue in InitCtrl, with a header and a list of placeholders for each group in
 * RelicMgr.groupDic, which RelicMgr.Init must have filled. One BaseLoopListPanel serves all the
 * sections: FillCell fills its cells, searching the sections for the relic that a placeholder
 * stands for. Folding a section changes the layout, so the panel is refreshed at the end of the
 * frame.
 */
namespace Vantor;

/// <summary>The catalogue: every relic, found or not, in a section for its kind that folds away.</summary>
public sealed partial class RelicCollectionWindow : WiredWindow<RelicCollectionWindow>
{
    private const string ListPath = "Root/Collection/Scroll View";
    private const string ContentPath = $"{ListPath}/Viewport/Content";
    private const float HideOffset = 75;

    private readonly Dictionary<RelicType, RelicCollectionTypeView> typeViewDic = [];
    private readonly ViewCache<RelicCollectionUIView> uiViewDic = new(cell => new RelicCollectionUIView(cell));
    private BaseLoopListPanel loopListPanel = null!;

    protected override void InitCtrl()
    {
        // Comes before the sections, whose lists add their placeholders to this panel.
        loopListPanel = new BaseLoopListPanel(Child<Node>(ListPath), Child<Node>($"{ContentPath}/collect_Relic"), HideOffset);
        foreach (var group in RelicMgr.Instance.groupDic.Values)
        {
            AddSection(group);
        }

        Wiring.Add(() => loopListPanel.InitMsg(FillCell), loopListPanel.ClearMsg);
        Wiring.Click(Child<Button>("Root/Collection/close"), Close);
    }

    protected override void OnPreOpen()
    {
        foreach (var section in typeViewDic.Values)
        {
            section.Refresh();
        }

        loopListPanel.ScrollToPos(-1, true);
    }

    private void AddSection(RelicGroup group)
    {
        var title = Copy("TypeTitle");
        var list = new RelicCollectionListView(Copy("ListView"), group, loopListPanel);
        var section = typeViewDic[group.relicType] = new RelicCollectionTypeView(title, group.relicType, list);
        Wiring.Click(title.GetOrAdd<Button>(), () =>
        {
            section.Toggle();
            CoDelegator.Coroutine(DelayRefresh());
        });
    }

    private Node Copy(string templateName)
    {
        var template = Child<Node>($"{ContentPath}/{templateName}");
        var copy = template.Clone(template.Parent!);
        // The templates are hidden, so a copy has to be switched on.
        copy.Active = true;
        return copy;
    }

    /// <summary>
    /// A placeholder belongs to one section and the others answer null, which OfType drops; First
    /// throws if no section knows it.
    /// </summary>
    private void FillCell(QZUILoopListCellView cell) =>
        uiViewDic[cell.child!]
            .SetData(typeViewDic.Values.Select(kind => kind.listView.GetRelic(cell)).OfType<RelicInfo>().First());

    /// <summary>Which cells are in view is known only once the frame has been laid out.</summary>
    private IEnumerator<Wait> DelayRefresh()
    {
        yield return Wait.EndOfFrame;
        loopListPanel.Refresh();
    }
}
