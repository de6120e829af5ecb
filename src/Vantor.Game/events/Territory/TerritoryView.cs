/*
 * Drives one building of the territory: its count, hint, lock and click. The constructor finds the
 * controls and wires the button but fills in nothing, so Refresh must run before the entry shows
 * its state. Refresh and OnClick choose by type, and GirlRoom has no case in either because
 * GirlRoomTerritoryView overrides both. That class shares GetDemand, ShowCount and ShowLock.
 */
namespace Vantor;

/// <summary>One building of the territory. While it is locked, its lock layer covers its button.</summary>
public class TerritoryView
{
    private readonly Node imgItemNumBG;
    private readonly Label txtItemNum;
    private readonly Node lockTr;
    private readonly Label txtLock;
    private readonly Node magicFx;

    public TerritoryView(TerritoryType type, Node entry)
    {
        this.type = type;
        btn = Util.GetChildControl<Button>(entry, "BG/btn");
        imgTip = Util.GetChildControl<Node>(entry, "BG/btn/hint");
        imgItemNumBG = Util.GetChildControl<Node>(entry, "BG/itemNumBG");
        txtItemNum = Util.GetChildControl<Label>(entry, "BG/itemNumBG/num");
        lockTr = Util.GetChildControl<Node>(entry, "BG/Lock");
        txtLock = Util.GetChildControl<Label>(entry, "BG/Lock/demand");
        magicFx = Util.GetChildControl<Node>(entry, "BG/BG/magic");
        // OnClick is virtual, so the button runs a subclass's version where there is one.
        Util.AddClickListener(btn.Clicked, OnClick);
    }

    public TerritoryType type { get; }

    public Button btn { get; }

    protected Node imgTip { get; }

    public virtual void Refresh()
    {
        switch (type)
        {
            case TerritoryType.Mine:
                ShowCount(MineMgr.Instance.GetValue(MineItemType.Pickaxe));
                ShowLock(GetDemand(UnlockSystemType.TerritoryMine));
                break;
            case TerritoryType.MineResearch:
                ShowCount(MineMgr.Instance.GetValue(MineItemType.OreCube));
                ShowLock(GetDemand(UnlockSystemType.TerritoryMineScience));
                break;
            case TerritoryType.MainVillage:
                // Here the count's badge serves as a sign of something new: it is switched on or
                // off as a whole, and its number is not set.
                imgItemNumBG.Active = FavorabilityMgr.Instance.HasNew();
                imgTip.Active = FavorabilityMgr.Instance.CanShowTip();
                // The village has no demand to meet, so it is shown as open.
                ShowLock(null);
                break;
        }
    }

    /// <summary>What the player must do to open a feature; null when it is open.</summary>
    protected static string? GetDemand(UnlockSystemType feature) =>
        UnlockSystemMgr.Instance.GetInfo(feature, 0) is { IsUnlock: false } info ? info.refUnlockSystem.GetDescStr() : null;

    protected virtual void OnClick()
    {
        switch (type)
        {
            // While the asset bundle is not ready the guard fails and no other case takes Mine, so
            // the click opens nothing.
            case TerritoryType.Mine when QZPADMgr.Instance.IsAssetBundleReady(AssetBundleType.particlepackage, true):
                MineCtrl.Instance.StartGame(true);
                break;
            case TerritoryType.MineResearch:
                WindowMgr.Instance.OpenWindow<MineResearchWindow>();
                break;
            case TerritoryType.MainVillage:
                WindowMgr.Instance.OpenWindow<FavorabilityWindow>();
                break;
        }
    }

    protected void ShowCount(double count) => Util.SetNormalText(txtItemNum, $"x{AcNumMgr.ACNum(count)}");

    protected void ShowLock(string? demand)
    {
        // Null alone means open, and the lock and the magic effect are opposites. An empty demand
        // would still lock the building, with no text.
        lockTr.Active = demand is not null;
        magicFx.Active = demand is null;
        // Clears the label when the building is open, so an earlier demand does not stay in it.
        Util.SetNormalText(txtLock, demand ?? "");
    }
}
