namespace Vantor;

/// <summary>The window of <see cref="GameState.Main"/>, which shows nothing.</summary>
public sealed partial class MainWindow : BaseWindowWrapper<MainWindow>;
