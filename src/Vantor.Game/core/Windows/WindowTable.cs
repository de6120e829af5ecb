/*
 * Maps a window's class name to a new WindowInfo. WindowTemplateAttribute calls Create for each
 * copy it builds and throws when the result is null, so a new window class needs a row here before
 * its template can be built. It adds the settings before the window component, whose first use of
 * windowInfo then finds them. From there WindowMgr takes the layer and the group, and BaseWindow
 * the mask, the animations and the tap-outside closing. Whatever a row leaves out keeps its
 * default: the Normal layer, no group, no mask and no animation.
 */
namespace Vantor;

/// <summary>The layer, group, mask and animation of every window.</summary>
public static class WindowTable
{
    /// <summary>
    /// Used by the opening alone, since a page leaves closeAnimType at None and so ends its closing
    /// within the same call.
    /// </summary>
    private const float PageTime = 0.12f;
    private const float DialogTime = 0.18f;
    /// <summary>
    /// A page slides from y = -24 to openPos, which its settings leave at zero, so it comes to rest
    /// at y = 0.
    /// </summary>
    private const float PageRise = 24;

    /// <summary>Fresh settings for a window class; nothing for a class that has no row.</summary>
    public static WindowInfo? Create(string windowName) => windowName switch
    {
        nameof(LoadingWindow)
            or nameof(MainWindow)
            or nameof(BattleWindow)
            or nameof(EventsBattleWindow)
            or nameof(MineWindow)
            or nameof(FavorabilityRoomWindow)
            or nameof(GirlRoomWindow) => new() { group = WindowGroup.Screen },

        nameof(BottomWindow)
            or nameof(EventsBottomWindow) => new() { group = WindowGroup.Bar },

        nameof(CharWindow)
            or nameof(PartnerWindow)
            or nameof(DungeonWindow)
            or nameof(TerritoryWindow)
            or nameof(ShopWindow)
            or nameof(EventsCharWindow)
            or nameof(EventsPassWindow) => Page(),

        // Nothing is lost by dismissing these, so a tap outside does.
        nameof(SettingWindow)
            or nameof(LanguageWindow)
            or nameof(DailyTaskWindow)
            or nameof(NotEnoughWindow)
            or nameof(ItemInfoWindow)
            or nameof(HyperlinkItemsWindow)
            or nameof(RoleInfoWindow)
            or nameof(RelicCollectionWindow)
            or nameof(TraitGroupEffectWindow)
            or nameof(SummonInfoWindow)
            or nameof(BlessWindow) => Dialog(closeOnEmpty: true),

        // Their own buttons answer, pay or restore something.
        nameof(ConfirmWindow)
            or nameof(OfflineWindow)
            or nameof(PauseWindow)
            or nameof(DungeonInfoWindow)
            or nameof(DungeonRewardWindow)
            or nameof(RoleWindow)
            or nameof(RoleUpgradeWindow)
            or nameof(EquipWindow)
            or nameof(UpgradeResultWindow)
            or nameof(RelicWindow)
            or nameof(RelicNewWindow)
            or nameof(CollectionWindow)
            or nameof(ShopIAPResultWindow)
            or nameof(ShopIAPChooseRoleWindow)
            or nameof(SummonConfirmWindow)
            or nameof(SummonResultWindow)
            or nameof(SignWindow)
            or nameof(SpinWindow)
            or nameof(RateWindow)
            or nameof(MineResearchWindow)
            or nameof(EventsShopWindow)
            or nameof(EventsOfflineWindow)
            or nameof(FavorabilityWindow) => Dialog(),

        nameof(IAPWaitWindow) => Dialog(group: WindowGroup.Purchase),

        nameof(GameOverWindow)
            or nameof(FavorabilityCatchWindow) => Banner(),

        nameof(QZMsgTipWindow)
            or nameof(ItemInfoTipWindow)
            or nameof(FightPowerTipWindow)
            or nameof(UnlockSystemMaskWindow) => new() { windowType = WindowType.Tips },

        nameof(DialogWindow) => new() { windowType = WindowType.System },

        nameof(MaskWindow) => new() { windowType = WindowType.System, group = WindowGroup.Fade },

        _ => null,
    };

    // A page closes at once: guides close it and choose its next tab in the same frame.
    private static WindowInfo Page() => new()
    {
        group = WindowGroup.Page,
        openAnimType = OpenAnimType.Position,
        animTime = PageTime,
        defaultPos = new Vector3(0, -PageRise, 0),
    };

    /// <summary>
    /// An opening zooms the scale from 0 to 1 while a second tween fades the alpha from 0 to 1; a
    /// closing only fades it back to 0. In group None, a dialog closes no other window when it
    /// opens, so dialogs can stack. The purchase group is 10, above FirstLasting (9), and that
    /// keeps its window open through a change of game state.
    /// </summary>
    private static WindowInfo Dialog(bool closeOnEmpty = false, int group = WindowGroup.None) => new()
    {
        windowType = WindowType.Modal,
        group = group,
        mask = true,
        closeOnEmpty = closeOnEmpty,
        openAnimType = OpenAnimType.ScaleAndAlpha,
        closeAnimType = OpenAnimType.Alpha,
        animTime = DialogTime,
    };

    /// <summary>
    /// It has no mask setting, so AddMask dims beneath it only when a masked window is already open
    /// lower on the Modal layer. For the same reason it does not count as a dialog for a window
    /// that opens over it.
    /// </summary>
    private static WindowInfo Banner() => new()
    {
        windowType = WindowType.Modal,
        openAnimType = OpenAnimType.Alpha,
        closeAnimType = OpenAnimType.Alpha,
        animTime = DialogTime,
    };
}
