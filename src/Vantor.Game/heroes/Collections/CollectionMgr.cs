namespace Vantor;

/// <summary>The collections: sets of weapons, skills or partners that grant a bonus for levelling all their members.</summary>
public sealed class CollectionMgr() : ExtraBonusMgr<CollectionMgr, CollectionType, CollectionGroup>(type => new(type));
