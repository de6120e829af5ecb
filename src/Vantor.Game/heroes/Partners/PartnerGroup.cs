namespace Vantor;

/// <summary>All partners, in table order.</summary>
public sealed class PartnerGroup : BasePlayerItemGroup
{
    public override void InitList() => infoList.AddRange(RefPartner.cacheMap.Values.Select(row => new PartnerInfo(row)));
}
