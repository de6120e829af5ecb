/*
 * Shows one page of collections at a time, with curType as the state that the list and the tabs
 * are drawn from. InitCtrl builds the views and wires them; each opening then empties the slider,
 * selects the weapon page and lets the slider run to 1, which unrolls the list. A level gained on
 * a card comes back as an ItemUpgrade message, which redraws the cells and tabs and moves on to
 * the next collection that can level.
 */
namespace Vantor;

/// <summary>The book of collections, with a page each for weapons, skills and partners.</summary>
public sealed partial class CollectionWindow : WiredWindow<CollectionWindow>
{
    /// <summary>
    /// Has to match the node names in the template, as do the other paths in InitCtrl.
    /// </summary>
    private const string ListPath = "Root/pageBG/Slider/Fill Area/Fill/BG/Scroll View";
    private const float UnrollTime = 0.2f;

    private static readonly (CollectionType Type, string Name)[] Pages =
    [
        (CollectionType.Equip, "gearPage"),
        (CollectionType.Skill, "skillPage"),
        (CollectionType.Partner, "companionPage"),
    ];

    /// <summary>
    /// Holds a view for each cell, not for each collection, since a cell shows different
    /// collections as the list scrolls.
    /// </summary>
    private readonly ViewCache<CollectionUIView> uiViewDic = new(cell => new CollectionUIView(cell));
    private readonly List<CollectionTypeBtnView> typeBtnList = [];
    private Slider m_slider = null!;
    private BaseLoopListPanel loopListPanel = null!;

    public CollectionType curType { get; private set; } = CollectionType.Equip;

    private List<BasePlayerItemInfo> Collections => CollectionMgr.Instance.groupDic[curType].infoList;

    /// <summary>The position of the first collection of the page that can level up, or -1.</summary>
    private int curCanUpgradeID => Collections.FindIndex(collection => collection.CanUpgrade());

    public void SelectPage(CollectionType type)
    {
        // Set first, because Collections, curCanUpgradeID and the tabs all read it.
        curType = type;
        loopListPanel.OnPreOpen(Collections.Count, curCanUpgradeID, true);
        RefreshTypeButtons();
    }

    protected override void InitCtrl()
    {
        m_slider = Child<Slider>("Root/pageBG/Slider");
        loopListPanel = new BaseLoopListPanel(
            Child<Node>(ListPath), Child<Node>($"{ListPath}/Viewport/Content/achievementRoot"), hideOffset: CardHeight / 2);
        // Each pass has its own type variable, so every click handler keeps the page of its own
        // tab.
        foreach (var (type, name) in Pages)
        {
            var view = new CollectionTypeBtnView(type, Child<Node>($"Root/pageBG/btnBG/{name}"));
            typeBtnList.Add(view);
            Wiring.Click(view.btn, () => SelectPage(type));
        }

        // The cast relies on the collection groups holding nothing but CollectionInfo.
        Wiring.Fill(loopListPanel, (cell, index) => uiViewDic[cell].SetData((CollectionInfo)Collections[index]));
        Wiring.Click(Child<Button>("Root/pageBG/btnBG/closebtn"), Close);
        Wiring.Hear(OnItemUpgrade, SendType.ItemUpgrade);
    }

    protected override void OnPreOpen()
    {
        // Emptied before the window is seen, so that the list does not flash up whole before it
        // unrolls.
        m_slider.Value = 0;
        SelectPage(CollectionType.Equip);
    }

    protected override void OnOpen() => Tween.Value(0, 1, UnrollTime, shown => m_slider.Value = shown);

    private void RefreshTypeButtons() => typeBtnList.ForEach(view => view.Refresh(curType));

    private void OnItemUpgrade()
    {
        loopListPanel.Refresh();
        RefreshTypeButtons();
        // At -1 nothing is left to level on this page, and the list stays where the player has it.
        if (curCanUpgradeID >= 0)
        {
            loopListPanel.ScrollToPos(curCanUpgradeID, true);
        }
    }
}
