namespace Vantor;

// STUB
public sealed class MineResearchWindow : BaseWindowWrapper<MineResearchWindow>;
