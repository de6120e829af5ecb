/*
 * Shows what the player earned while away and pays it out. OnPreOpen fills two item maps, one for
 * the normal offer and one for the bonus, before the lists whose cells read them by position are
 * drawn. The nested OfflinePanel supplies the times and is handed two callbacks: OpenBonus draws
 * the bonus list, and GetItems pays the coins with one of the maps.
 */
using static Vantor.Kit;

namespace Vantor;

/// <summary>The main game's offline earnings: the coins, and the items from the current stage's idle boxes.</summary>
public class OfflineWindow : WiredWindow<OfflineWindow>
{
    private OfflinePanel offlinePanel = null!;
    private RewardItemListPanel listPanel = null!;
    private RewardItemListPanel bonusPanel = null!;
    private Dictionary<int, double> rewardDic = [];
    private Dictionary<int, double> bonusDic = [];

    protected override void InitCtrl()
    {
        listPanel = new RewardItemListPanel(Child<Node>("Root/Normal/menuBG/preview/Scroll View"));
        bonusPanel = new RewardItemListPanel(Child<Node>("Root/Extra/menuBG/preview/Scroll View"));
        offlinePanel = Child<Node>("Root").GetOrAdd<OfflinePanel>();
        offlinePanel.InitCtrl(OpenBonus);
        Wiring.Add(() => offlinePanel.InitMsg(GetItems), offlinePanel.ClearMsg);
        Wiring.Fill(listPanel, (cell, position) => listPanel.SetListData(cell, position, rewardDic));
        Wiring.Fill(bonusPanel, (cell, position) => bonusPanel.SetListData(cell, position, bonusDic));
    }

    protected override void OnPreOpen()
    {
        // Comes first because the clock and both times are read from the panel below.
        offlinePanel.OnPreOpen();
        var boxes = FightMgr.Instance.GetCurLevelDropBoxID();

        // The items of an offer shown before stay as they were drawn; the minutes that join it draw theirs.
        var clock = offlinePanel.Clock;
        rewardDic = clock.UnclaimedItems;
        // Counts both times in full and draws only the difference: with counts of 7 for
        // offlineTime and 5 for heldTime, 2 are drawn. When heldTime is 0 the draw runs even if
        // the difference is 0.
        var more = OfflineMgr.GetItemCount(offlinePanel.offlineTime) - OfflineMgr.GetItemCount(offlinePanel.heldTime);
        if (more > 0 || offlinePanel.heldTime == 0)
        {
            foreach (var (itemIndex, amount) in BoxMgr.Instance.GetIdleBoxItemDic(boxes, more))
            {
                // Adds to an item already on offer, so 3 held and 2 new give 5.
                rewardDic[itemIndex] = rewardDic.GetValueOrDefault(itemIndex) + amount;
            }
        }

        // The next opening starts from this map, whereas bonusDic is not stored and is drawn anew
        // each time.
        clock.UnclaimedItems = rewardDic;
        bonusDic = BoxMgr.Instance.GetIdleBoxItemDic(boxes, OfflineMgr.GetItemCount(OfflineMgr.bonusTime));
        listPanel.OnPreOpen(rewardDic.Count, -1, true);
    }

    [WindowTemplate]
    private static Node Template() => Window(OfflinePanel.Template(withItems: true));

    private void OpenBonus() => bonusPanel.OnPreOpen(bonusDic.Count, -1, true);

    private void GetItems(double coins, bool isBonus)
    {
        var items = isBonus ? bonusDic : rewardDic;
        CollectFx(coins, items);
        CurrencyMgr.Instance.AddCurrency(CurrencyType.Coin, coins);
        ItemMgr.Instance.GetReward(items);
    }

    private void CollectFx(double coins, Dictionary<int, double> items)
    {
        SoundMgr.Instance.PlaySound("reward");
        RewardFlight.Send(ItemType.Currency, (int)CurrencyType.Coin, coins, RewardFlight.MaxIcons, Node);
        foreach (var (itemIndex, amount) in items)
        {
            RewardFlight.Send(itemIndex, amount, Node);
        }
    }
}
