namespace Vantor;

/// <summary>The slot of the equipped relic of one kind.</summary>
public sealed class PlayerRelicData(RelicType type, bool isEvents) : LoadoutSlot((int)type, "PlayerRelic", isEvents);
