/*
 * Shows one item in a cell that has a separate frame for each kind of icon. The constructor
 * collects the frames present in the node tree; SetData then stores the item, shows the frame that
 * fits its type, colours the tile by rank and makes the cell visible. Subclasses extend it by
 * overriding the virtual steps, among them Refresh and OnBtnClick, which are empty here.
 */
namespace Vantor;

/// <summary>An item cell: the item's icon on a tile in the colour of its rank.</summary>
public class BaseItemUIView
{
    public readonly Node ItemGO;
    public readonly Node rootTr;
    public readonly Button btn;

    protected readonly Image? imgBG;
    protected readonly Node? ItemRoot;

    /// <summary>
    /// The tile's colour at construction, put back when the item has no rank row.
    /// </summary>
    private readonly Color defaultBGColor;
    private readonly Dictionary<ItemUIType, ItemIconView> iconDic = [];

    public BaseItemUIView(Node itemGO)
    {
        ItemGO = itemGO;
        rootTr = Util.GetChildControl<Node>(itemGO, "Root");
        btn = Util.GetChildControl<Button>(itemGO, "Root");
        imgBG = rootTr.Get<Image>();
        defaultBGColor = imgBG?.Color ?? Color.White;
        ItemRoot = rootTr.Find("ItemRoot");
        // AddView is virtual, so an override runs here before the body of its own class's
        // constructor.
        AddView(ItemUIType.Equip, ItemRoot?.Find("Equip"));
        AddView(ItemUIType.Skill, ItemRoot?.Find("Skill"));
        AddView(ItemUIType.Partner, ItemRoot?.Find("Monster"));
        AddView(ItemUIType.Relic, ItemRoot?.Find("Relic"));
        AddView(ItemUIType.Other, ItemRoot?.Find("Other"));
        Util.AddClickListener(btn.Clicked, OnBtnClick);
    }

    public RefItem? refItem { get; protected set; }

    /// <summary>
    /// Looked up from the item's quality at each read, so it follows refItem without being set.
    /// </summary>
    public RefItemRank? refItemRank => refItem is null ? null : RefItemRank.GetRef((ItemRank)refItem.Quality);

    public virtual void AddView(ItemUIType iconType, Node? frame)
    {
        if (frame is not null)
        {
            iconDic.TryAdd(iconType, new ItemIconView(iconType, frame));
        }
    }

    public virtual ItemIconView? GetIconView(ItemUIType iconType) => iconDic.GetValueOrDefault(iconType);

    public virtual void SetData(ItemType type, int itemSID) => SetData(RefItem.GetRef(type, itemSID));

    public virtual void SetData(RefItem? item)
    {
        // Stored first, because the steps below read the item and its rank from here.
        refItem = item;
        RefreshIcon();
        RefreshRankBg();
        Refresh();
        ItemGO.Active = true;
    }

    /// <summary>
    /// Hides the cell but keeps refItem; the next SetData shows it again.
    /// </summary>
    public virtual void ClearData() => ItemGO.Active = false;

    public virtual void OnBtnClick()
    {
    }

    public virtual void RefreshIcon()
    {
        if (refItem is null)
        {
            return;
        }

        var uiType = ItemMgr.GetItemUIType(refItem.ItemType);
        foreach (var view in iconDic.Values)
        {
            // Hides the frame of the previous item's kind when a cell is reused, for example from
            // a skill to a relic.
            view.Show(view.uiType == uiType);
        }

        GetIconView(uiType)?.RefreshIcon(ItemMgr.GetItemIconStr(refItem), ItemMgr.ItemPackagePath);
    }

    public virtual void RefreshRankBg() =>
        imgBG?.Color = refItemRank is { } rank ? ToolMgr.Instance.HexToColor(rank.BGColor) : defaultBGColor;

    public virtual void Refresh()
    {
    }
}
