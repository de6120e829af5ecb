namespace Vantor;

/// <summary>The window of <see cref="GameState.Main"/>, which shows nothing.</summary>
public sealed class MainWindow : BaseWindowWrapper<MainWindow>
{
    [WindowTemplate]
    private static Node Template() => Kit.Window();
}
