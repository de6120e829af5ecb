namespace Vantor_Fight;

/// <summary>The keeper of the hoard in the gold rush.</summary>
public sealed class GoldRushBossView : DungeonBossView;
