namespace Vantor.Playtest;

/// <summary>What a player does in every part of the game: turn pages, answer questions and wait for screens.</summary>
public static class WindowMoves
{
    /// <summary>The button of a <see cref="ConfirmWindow"/> that says yes.</summary>
    public const string Agree = "Root/menuBG/btnBottom/getBtn";

    /// <summary>Long enough for a window to open and its list to fill and scroll.</summary>
    private const float Settling = 0.5f;

    /// <summary>The names of all the game's windows.</summary>
    public static IEnumerable<string> AllWindows => typeof(BaseWindow).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(BaseWindow)) && !type.IsAbstract)
        .Select(type => type.Name);

    /// <summary>A page's button on the campaign's bottom bar.</summary>
    public static Button PageButton(BottomBtnType page) => BottomWindow.Instance.GetBottomView(page)!.btnPage;

    public static void Confirm(this TestGame game) => game.Tap<ConfirmWindow>(Agree);

    public static void TapAndSettle(this TestGame game, Node node)
    {
        game.Tap(node);
        game.Run(Settling);
    }

    /// <summary>Plays until a window is open and no fade covers it.</summary>
    public static void WaitForScreen<TWindow>(this TestGame game) where TWindow : BaseWindow =>
        game.RunUntil(() => game.IsOpen<TWindow>() && !game.IsOpen<MaskWindow>());

    /// <summary>The cells that a list shows, given the path of their parent.</summary>
    public static List<Node> Cells<TWindow>(this TestGame game, string path) where TWindow : BaseWindow =>
        [.. game.Find<TWindow>(path).Children.Where(cell => cell.Active)];

    /// <summary>The view of an entry of a recycling list, after scrolling to it.</summary>
    public static Node EntryOf(this TestGame game, Node list, int index)
    {
        var cell = list.FindInChildren<QZUILoopList>()!.inUseCellList[index];
        cell.ItemGO.FindInParents<ScrollView>()!.Reveal(cell.ItemGO);
        game.RunUntil(() => cell.child is not null, seconds: 1);
        return cell.child!;
    }
}
