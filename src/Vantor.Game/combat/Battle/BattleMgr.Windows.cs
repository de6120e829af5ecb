namespace Vantor;

// The windows that every feature opens in the same way.
public sealed partial class BattleMgr
{
    private static readonly string[] mainWinList =
    [
        nameof(BattleWindow), nameof(BottomWindow), nameof(MaskWindow), nameof(EventsBattleWindow), nameof(EventsBottomWindow),
    ];

    private static readonly string[] limitWindowList = [nameof(TerritoryWindow), nameof(ShopWindow)];

    /// <summary>Closes every window but the base screens and the named one.</summary>
    public void CloseOtherWindow(string openWinStr)
    {
        BottomWindow.Instance.SelectPage(BottomBtnType.None, false);
        foreach (var name in WindowMgr.Instance.openList.ToArray())
        {
            if (name != openWinStr && !mainWinList.Contains(name))
            {
                WindowMgr.Instance.CloseWindow(name);
            }
        }
    }

    /// <summary>
    /// Whether the player sees the campaign's battle with nothing over it: no window, guide, catch or dungeon, so that
    /// something due can be shown now without hiding or closing anything.
    /// </summary>
    public static bool IsBattleBare()
    {
        if (GameStateMgr.Instance.curState != GameState.Battle || FightMgr.InDungeon()
            || FightCtrl.Instance.Catch.IsRunning || TutorialMgr.Instance.IsGuiding)
        {
            return false;
        }

        foreach (var name in WindowMgr.Instance.openList)
        {
            if (!mainWinList.Contains(name))
            {
                return false;
            }
        }

        return true;
    }

    public void OpenRate()
    {
        if (!HasRate)
        {
            WindowMgr.Instance.OpenWindow<RateWindow>();
        }
    }

    public static void OpenGameOver(bool isSuccess)
    {
        if (GameStateMgr.Instance.curState == GameState.Battle
            && !limitWindowList.Any(WindowMgr.Instance.openList.Contains)
            && QZPADMgr.Instance.CheckWindowReady<GameOverWindow>(false))
        {
            GameOverWindow.Instance.OpenWindow(isSuccess);
        }
    }

    /// <param name="names">The controls that the line speaks of, which its dialog keeps clear of.</param>
    public static void OpenDialog(string text, int faceID, bool showBG, int charScaleX, IReadOnlyList<Node>? names = null) =>
        DialogWindow.Instance.OpenWindow(GuideCharType.Normal, text, faceID, showBG, charScaleX, names);

    /// <param name="names">The controls that the line speaks of, which its dialog keeps clear of.</param>
    public static void OpenMinerDialog(string text, int faceID, bool showBG, int charScaleX, IReadOnlyList<Node>? names = null) =>
        DialogWindow.Instance.OpenWindow(GuideCharType.Miner, text, faceID, showBG, charScaleX, names);

    public static void OpenItemInfo(BasePlayerItemInfo? info, bool showBtn)
    {
        if (info != null)
        {
            ItemInfoWindow.Instance.OpenWindow(info, showBtn, -1);
        }
    }

    public static void OpenItemInfo(RefItem item, bool showBtn)
    {
        BasePlayerItemGroup? group = item.ItemType switch
        {
            ItemType.Weapon or ItemType.Armor => EquipMgr.Instance.GetGroup(item.ItemType),
            ItemType.Skill => SkillMgr.Instance.skillGroup,
            ItemType.Partner => PartnerMgr.Instance.petGroup,
            _ => null,
        };
        OpenItemInfo(group?.GetInfo(item.ItemSID), showBtn);
    }

    /// <summary>Lists what a link in a description stands for: the partners with a label, or one skill.</summary>
    public static void OpenHyperlinkItems(ItemType type, string text)
    {
        if (type == ItemType.Partner && PartnerMgr.Instance.GetLabelPartner(text, false) is { Count: > 0 } partners)
        {
            HyperlinkItemsWindow.Instance.OpenWindow(text, [.. partners]);
        }
        else if (type == ItemType.Skill && int.TryParse(text, out var id)
            && SkillMgr.Instance.skillGroup.GetInfo(id) is { } skill)
        {
            HyperlinkItemsWindow.Instance.OpenWindow(skill.GetName(), [skill]);
        }
    }

    public static void OpenNotEnoughWindow(ItemType type, int itemSID)
    {
        if (RefItem.GetRef(type, itemSID) is { } item && RefItemNotEnoughTip.GetRef(item.Index) is { } tip)
        {
            NotEnoughWindow.Instance.OpenWindow(item, tip);
        }
    }

    /// <summary>Offers a reward for an advertisement; an owner of the no-ads entitlement gets it without being asked.</summary>
    public static void OpenConfirmADWindow(VTRADRewardType type, Action<bool> action)
    {
        if (NotAdsMgr.Instance.CanSkipAD())
        {
            QZSDKMgr.Instance.ShowRewardAD(type, () => action(true));
        }
        else
        {
            ConfirmWindow.Instance.OpenADWindow(type, action);
        }
    }
}
