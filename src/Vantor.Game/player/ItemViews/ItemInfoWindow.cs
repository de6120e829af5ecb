/*
 * Shows an item through a shared base panel and the one detail panel that fits its kind. InitCtrl
 * builds the panels once; OpenWindow stores the item, the level and the matching panel in fields,
 * which OnPreOpen, InitMsg, ClearMsg and the handlers then read, so they must be set before the
 * window opens. An upgrade message refreshes the panels in use, and Equip changes the item through
 * its manager and closes the window.
 */
namespace Vantor;

/// <summary>The details of one weapon, armor, skill, partner or relic.</summary>
public partial class ItemInfoWindow : BaseWindowWrapper<ItemInfoWindow>
{
    private readonly Dictionary<ItemUIType, BaseItemDetailPanel> detailDic = [];

    private Label txtTitle = null!;
    private Button btnClose = null!;
    private Node buttonRoot = null!;
    private BasePlayerItemInfo itemInfo = null!;
    /// <summary>
    /// Null for a kind without an entry in detailDic; the window then shows the base panel alone.
    /// </summary>
    private BaseItemDetailPanel? detailPanel;
    private int eventLv;

    public BaseItemInfoPanel basePanel { get; private set; } = null!;

    /// <summary>Shows an item at its own level (-1) or at the given level of the events mode.</summary>
    public void OpenWindow(BasePlayerItemInfo info, bool showBtn, int eventLv)
    {
        // A link in a relic's text leads back here while the window still shows that relic.
        if (hasOpen)
        {
            WindowMgr.Instance.CloseWindow<HyperlinkItemsWindow>();
            // Has to come before detailPanel is replaced below, or the old panel would keep its
            // listeners and the new one would be cleared in its place.
            detailPanel?.ClearMsg();
        }

        itemInfo = info;
        this.eventLv = eventLv;
        detailPanel = detailDic.GetValueOrDefault(ItemMgr.GetItemUIType(info.type));
        buttonRoot.Active = showBtn;
        // In a window already open only the detail panel is bound anew. The base panel, the close
        // button and the upgrade message are still registered, and the window's own InitMsg would
        // register them a second time.
        if (hasOpen)
        {
            OnPreOpen();
            detailPanel?.InitMsg();
        }
        else
        {
            WindowMgr.Instance.OpenWindow<ItemInfoWindow>();
        }
    }

    public T? GetPanel<T>()
        where T : BaseItemDetailPanel => MyToolMgr.ConvertTo<T>(detailPanel);

    protected override void InitCtrl()
    {
        var detailRoot = Util.GetChildControl<Node>(Node, "Root/menuBG/DetailRoot");
        txtTitle = Util.GetChildControl<Label>(Node, "Root/menuBG/title/name");
        btnClose = Util.GetChildControl<Button>(Node, "Root/menuBG/Bottom/close");
        buttonRoot = Util.GetChildControl<Node>(detailRoot, "Btns");
        basePanel = new BaseItemInfoPanel(detailRoot);
        detailDic[ItemUIType.Equip] = new EquipDetailPanel(Util.GetChildControl<Node>(detailRoot, "Detail_Equip"));
        detailDic[ItemUIType.Skill] = new SkillDetailPanel(Util.GetChildControl<Node>(detailRoot, "Detail_Skill"));
        detailDic[ItemUIType.Partner] = new PartnerDetailPanel(Util.GetChildControl<Node>(detailRoot, "Detail_Monster"));
        detailDic[ItemUIType.Relic] = new RelicDetailPanel(Util.GetChildControl<Node>(detailRoot, "Detail_Relic"));
    }

    protected override void OnPreOpen()
    {
        Util.SetText(txtTitle, itemInfo.type == ItemType.Relic ? itemInfo.GetName() : itemInfo.type.ToString());
        basePanel.SetData(itemInfo, eventLv);
        // The panels not picked are hidden as well, since one may still be visible from the item
        // shown before.
        foreach (var panel in detailDic.Values)
        {
            panel.Show(panel == detailPanel);
        }

        detailPanel?.OnPreOpen();
        detailPanel?.SetData(itemInfo, eventLv);
    }

    protected override void InitMsg()
    {
        basePanel.InitMsg(Equip);
        detailPanel?.InitMsg();
        Util.AddClickListener(btnClose.Clicked, CloseWindow);
        Send.RegisterMsg(SendType.ItemUpgrade, ItemUpgrade);
    }

    protected override void ClearMsg()
    {
        basePanel.ClearMsg();
        detailPanel?.ClearMsg();
        Util.RemoveClickListener(btnClose.Clicked);
        Send.UnregisterMsg(SendType.ItemUpgrade, ItemUpgrade);
    }

    private void ItemUpgrade(object[] args)
    {
        basePanel.Refresh(false);
        detailPanel?.Refresh();
    }

    private void Equip(bool equip)
    {
        // A locked item, or one already in the wanted state, changes nothing, and neither does an
        // item of a class without a case below. The window closes all the same.
        if (itemInfo.IsUnlock && equip != itemInfo.IsEquipped)
        {
            switch (itemInfo)
            {
                case PartnerInfo partner:
                    PartnerMgr.Instance.EquipPartner(partner, equip);
                    break;
                case SkillInfo skill:
                    SkillMgr.Instance.EquipSkill(skill, equip);
                    break;
                case EquipInfo equipment:
                    EquipMgr.Instance.Equip(equipment, equip);
                    break;
            }
        }

        CloseWindow();
    }
}
