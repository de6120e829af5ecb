/*
 * Passes each reward to the manager that keeps that type of item, and maps items to their icon
 * names and cell kinds. The GetReward overloads form a chain: the map version grants entry by
 * entry through the index version, which looks up the RefItem and hands it to the version that
 * switches on the type. The class keeps no state of its own, so what is granted lives in the other
 * managers.
 */
namespace Vantor;

/// <summary>The one road by which a reward reaches the player, and the names of the item icons.</summary>
public class ItemMgr : Singleton<ItemMgr>
{
    /// <summary>The atlas that holds every item icon.</summary>
    public const string ItemPackagePath = "Items";

    private const int LimitedNoAdsDays = 30;
    private const int EndlessNoAdsDays = 0;

    public static string GetItemIconStr(ItemType itemType, int itemSID) => GetItemIconStr(RefItem.GetRef(itemType, itemSID));

    /// <summary>
    /// The events currencies are tested before the general currency arm, which would match them
    /// too, and their range relies on the order of CurrencyType. NotAD_Limit borrows the picture of
    /// NotAD, giving "Other/1" and not "Other/0". Types without an arm are named by type and id, so
    /// weapon 3 gives "Weapon/3".
    /// </summary>
    public static string GetItemIconStr(RefItem? refItem) => refItem switch
    {
        null => "miss",
        { ItemType: ItemType.Currency, ItemSID: >= (int)CurrencyType.EventsCoin and <= (int)CurrencyType.EventsLearnPoint } =>
            $"Currency/Events/{(CurrencyType)refItem.ItemSID}",
        { ItemType: ItemType.Currency } => $"Currency/{(CurrencyType)refItem.ItemSID}",
        { ItemType: ItemType.Key } => $"Key/key_{refItem.ItemSID}",
        { ItemType: ItemType.Other, ItemSID: (int)OtherItemType.NotAD_Limit } => $"Other/{(int)OtherItemType.NotAD}",
        { ItemType: ItemType.Favorability } => "Favorability/CatchBall",
        _ => $"{refItem.ItemType}/{refItem.ItemSID}",
    };

    /// <summary>Puts an item's icon on an image.</summary>
    public static void SetIcon(Image? image, RefItem? refItem) =>
        Util.SetSprite(image, GetItemIconStr(refItem), ItemPackagePath, false);

    /// <summary>
    /// The equipment arm is a range over the enum's values, so a type placed between Weapon and
    /// Earrings becomes equipment here without further change.
    /// </summary>
    public static ItemUIType GetItemUIType(ItemType itemType) => itemType switch
    {
        >= ItemType.Weapon and <= ItemType.Earrings => ItemUIType.Equip,
        ItemType.Skill => ItemUIType.Skill,
        ItemType.Partner => ItemUIType.Partner,
        ItemType.Relic => ItemUIType.Relic,
        _ => ItemUIType.Other,
    };

    /// <summary>Grants every entry of a map from item index to amount, in the map's order.</summary>
    public void GetReward(IEnumerable<KeyValuePair<int, double>> rewardIDDic)
    {
        foreach (var (itemRewardID, value) in rewardIDDic)
        {
            GetReward(itemRewardID, value);
        }
    }

    public void GetReward(int itemRewardID, double value) => GetReward(RefItem.GetRef(itemRewardID), value, true);

    /// <summary>Grants one reward. A caller that grants many pieces passes false and announces them once itself.</summary>
    public void GetReward(RefItem? refItem, double value, bool sendMsg)
    {
        // An index without an item grants nothing, and a map of rewards goes on with its next
        // entry.
        if (refItem is null)
        {
            return;
        }

        var sid = refItem.ItemSID;
        // The cast drops the fraction, so 2.9 gives 2 chances, boxes, balls or pieces. Currencies
        // and mine items receive the full double instead.
        var count = (int)value;
        switch (refItem.ItemType)
        {
            case ItemType.Currency:
                CurrencyMgr.Instance.AddCurrency((CurrencyType)sid, value);
                break;
            case ItemType.Key:
                FightMgr.Instance.GetTypeInfo<BaseDungeonInfo>((FightType)sid)?.AddChance(count);
                break;
            case ItemType.Role:
                // A role is unlocked whatever the amount.
                RoleMgr.Instance.GetInfo(sid)?.Unlock();
                break;
            case ItemType.Mine:
                MineMgr.Instance.AddItem((MineItemType)sid, value);
                break;
            case ItemType.Box:
                BoxMgr.Instance.GetBox(sid)?.Receive(count);
                break;
            case ItemType.Other:
                GrantEntitlement((OtherItemType)sid);
                break;
            case ItemType.Favorability:
                FavorabilityMgr.Instance.CatchBall += count;
                break;
            default:
                // Only this branch uses sendMsg. A type without a group, or an id missing from its
                // group, drops the reward silently.
                GroupOfPieces(refItem.ItemType)?.GetInfo(sid)?.AddPieces(count, sendMsg);
                break;
        }
    }

    private static BasePlayerItemGroup? GroupOfPieces(ItemType type) => type switch
    {
        ItemType.Weapon or ItemType.Armor => EquipMgr.Instance.GetGroup(type),
        ItemType.Skill => SkillMgr.Instance.skillGroup,
        ItemType.Partner => PartnerMgr.Instance.petGroup,
        _ => null,
    };

    /// <summary>
    /// The amount plays no part here, and types without a case grant nothing.
    /// </summary>
    private static void GrantEntitlement(OtherItemType type)
    {
        switch (type)
        {
            case OtherItemType.NotAD_Limit:
                NotAdsMgr.Instance.RemoveAD(LimitedNoAdsDays);
                break;
            case OtherItemType.NotAD:
                NotAdsMgr.Instance.RemoveAD(EndlessNoAdsDays);
                break;
            case OtherItemType.AutoBless:
                BlessMgr.Instance.SetAutoBless();
                break;
        }
    }
}
