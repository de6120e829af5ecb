/*
 * Gathers the collection rows of one type and pairs each with the item group its members belong
 * to, leaving upgrade checks to the base class.
 */
namespace Vantor;

/// <summary>The collections whose members are of one kind.</summary>
public sealed class CollectionGroup : ExtraBonusGroup
{
    public readonly CollectionType collectionType;

    public CollectionGroup(CollectionType collectionType)
    {
        // Must be set before InitList, which filters the rows by it.
        this.collectionType = collectionType;
        InitList();
    }

    public override void InitList()
    {
        // Types other than Skill and Partner fall to the weapon group, so a new collection type
        // needs its own case unless its members are weapons.
        BasePlayerItemGroup units = collectionType switch
        {
            CollectionType.Skill => SkillMgr.Instance.skillGroup,
            CollectionType.Partner => PartnerMgr.Instance.petGroup,
            _ => EquipMgr.Instance.groupDic[ItemType.Weapon],
        };
        infoList.AddRange(RefCollection.cacheMap.Values
            .Where(row => row.CollectionType == collectionType)
            .Select(row => new CollectionInfo(row, units)));
    }

    public bool CanUpgrade() => CheckCanUpgrade();
}
