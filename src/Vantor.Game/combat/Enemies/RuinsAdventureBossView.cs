namespace Vantor_Fight;

/// <summary>A guardian of the ruins.</summary>
public sealed class RuinsAdventureBossView : DungeonBossView;
