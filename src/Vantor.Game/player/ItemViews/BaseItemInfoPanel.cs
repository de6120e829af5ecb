/*
 * Fills the nodes of an item's head and turns its buttons into actions. SetData stores the item,
 * draws the cell and picks the normal or the relic head, then hands over to Refresh, which writes
 * level, pieces, rank and button states from the stored item. InitMsg connects the buttons and
 * ClearMsg releases them. Enhancing is done here on the item itself, while equipping is passed to
 * the callback given to InitMsg.
 */
namespace Vantor;

/// <summary>The head of an item's details: its cell, name, rank, level and pieces, with the enhance and equip buttons.</summary>
public partial class BaseItemInfoPanel(Node itemGO)
{
    public readonly Button btnEnhance = Util.GetChildControl<Button>(itemGO, "Btns/Enhance");
    public readonly Button btnEquip = Util.GetChildControl<Button>(itemGO, "Btns/Equip");
    public readonly Button btnUnequip = Util.GetChildControl<Button>(itemGO, "Btns/Unequip");

    private readonly StateLook enhanceLook = new(Util.GetChildControl<Node>(itemGO, "Btns/Enhance"));
    private readonly StateLook equipLook = new(Util.GetChildControl<Node>(itemGO, "Btns/Equip"));
    private readonly Node baseRoot = Util.GetChildControl<Node>(itemGO, "Root");
    private readonly BaseItemUIView itemUIView = new(Util.GetChildControl<Node>(itemGO, "Root/ItemUIView"));
    private readonly PiecesBar piecesBar = new(itemGO.Find("Root/expRoot"));
    private readonly Label txtLv = Util.GetChildControl<Label>(itemGO, "Root/expRoot/lvBG/lv");
    private readonly Label txtName = Util.GetChildControl<Label>(itemGO, "Root/NameRoot/name");
    private readonly Label txtRank = Util.GetChildControl<Label>(itemGO, "Root/txtRank");
    private readonly Image imgItemTypeIcon = Util.GetChildControl<Image>(itemGO, "Root/NameRoot/Element_Icon");
    /// <summary>
    /// The relic nodes are optional: a tree without them gives null here, and each later use checks
    /// for it.
    /// </summary>
    private readonly Node? relicRoot = itemGO.Find("RelicRoot");
    private readonly Image? imgRelicIcon = Util.FindChildControl<Image>(itemGO, "RelicRoot/icon");
    private readonly Label? txtRelicLv = Util.FindChildControl<Label>(itemGO, "RelicRoot/icon/lv");

    private BasePlayerItemInfo? info;
    /// <summary>
    /// Level 0 already counts as an events level, since Refresh tests for more than -1.
    /// </summary>
    private int eventsLv = -1;
    private Action<bool>? equipClickAction;

    /// <summary>Shows an item at its own level (-1) or at the given level of the events mode.</summary>
    public void SetData(BasePlayerItemInfo item, int eventLv)
    {
        info = item;
        eventsLv = eventLv;
        // Sets the cell's item, from which Refresh later reads the rank.
        itemUIView.SetData(item.type, item.Index);
        // ShowKind sets the icon as well as answering whether there is one to show.
        imgItemTypeIcon.Node.Active = ShowKind(item);
        // Must be set before Refresh, which reads this flag to decide which head to fill.
        baseRoot.Active = item.type != ItemType.Relic;
        relicRoot?.Active = item.type == ItemType.Relic;
        Refresh(true);
    }

    /// <summary>
    /// Pass true when the cell has just been given its item, as SetData does, and false to have the
    /// cell refreshed along with the rest. Before the first SetData there is no item, and the head
    /// is left alone.
    /// </summary>
    public void Refresh(bool setData)
    {
        if (!setData)
        {
            itemUIView.Refresh();
        }

        if (info is null)
        {
            return;
        }

        var inEvents = eventsLv > -1;
        var levelText = EffectText.CloseLevel(inEvents ? eventsLv : info.Lv);
        if (baseRoot.Active)
        {
            txtLv.Text = levelText;
            piecesBar.Show(info, inEvents);
            Util.SetText(txtName, info.GetName());
        }
        else
        {
            imgRelicIcon?.ShowIcon(info);
            txtRelicLv?.Text = levelText;
        }

        // Lit for an item that is unlocked and not yet worn; a locked one and an equipped one both
        // get the other look.
        equipLook.Set(info.IsUnlock && !info.IsEquipped);
        enhanceLook.Set(info.CanUpgrade());
        btnUnequip.Node.Active = info.IsEquipped;
        if (itemUIView.refItemRank is { } rank)
        {
            Util.SetText(txtRank, rank.ItemRank.ToString());
            txtRank.Color = ToolMgr.Instance.HexToColor(rank.TxtColor);
        }
    }

    /// <summary>Wires the buttons; <paramref name="onEquip"/> is told whether to equip or to unequip.</summary>
    public virtual void InitMsg(Action<bool> onEquip)
    {
        equipClickAction = onEquip;
        Util.AddClickListener(btnEnhance.Clicked, OnEnhanceClick);
        Util.AddClickListener(btnEquip.Clicked, OnEquipClick);
        Util.AddClickListener(btnUnequip.Clicked, OnUnequipClick);
    }

    public virtual void ClearMsg()
    {
        // A later equip request then finds no callback to invoke.
        equipClickAction = null;
        Util.RemoveClickListener(btnEnhance.Clicked);
        Util.RemoveClickListener(btnEquip.Clicked);
        Util.RemoveClickListener(btnUnequip.Clicked);
    }

    public virtual void OnEnhanceClick()
    {
        // Asked again at the click, so the upgrade depends on what is possible now and not on how
        // the button was last drawn.
        if (info?.CanUpgrade() == true)
        {
            info.Upgrade(true);
            Refresh(false);
            // Sent after the upgrade, so that listeners find the new level.
            Send.SendMsg(SendType.CheckFightPower);
        }
    }

    public virtual void OnEquipClick() => RequestEquip(true);

    public virtual void OnUnequipClick() => RequestEquip(false);

    /// <summary>A skill shows its element, as the trait page does; a weapon or an armour its kind.</summary>
    private bool ShowKind(BasePlayerItemInfo item)
    {
        // A skill whose element is 0, or that has no refSkill, fails this pattern and goes on to
        // the kinds below.
        if (item is SkillInfo { refSkill.Element: var element and not 0 })
        {
            imgItemTypeIcon.ShowElement(element);
            return true;
        }

        var kindIcon = item.type switch
        {
            ItemType.Armor => "bg_shield",
            ItemType.Weapon => "bg_sword",
            _ => null,
        };
        if (kindIcon is not null)
        {
            Util.SetSprite(imgItemTypeIcon, kindIcon, "UI/Window");
        }

        return kindIcon is not null;
    }

    private void RequestEquip(bool equip)
    {
        // The callback comes before the message, so the equip change can be made by the time fight
        // power is checked.
        equipClickAction?.Invoke(equip);
        Send.SendMsg(SendType.CheckFightPower);
    }
}
