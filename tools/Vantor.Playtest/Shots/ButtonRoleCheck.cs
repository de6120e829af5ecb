namespace Vantor.Playtest;

/// <summary>
/// Finds the buttons whose colour belies what they do: green confirms or claims, gold spends, blue does anything else and
/// plays every advertisement, and red closes and nothing else.
/// </summary>
public static class ButtonRoleCheck
{
    private static readonly string[] Closing = ["Close", "Cancel", "Leave", "Quit anyway"];
    private static readonly string[] ClosingIcons = ["close", "exit"];

    /// <summary>
    /// The folders of the things that a player spends: currencies, the dungeons' keys, the mine's tools and ores, and catch
    /// balls.
    /// </summary>
    private static readonly string[] Spendable =
        ["Atlas/Items/Currency/", "Atlas/Items/Key/", "Atlas/Items/Mine/", "Atlas/Items/Favorability/"];

    /// <summary>The faults of the buttons on the screen, in the colours that they show now.</summary>
    public static IEnumerable<string> Problems()
    {
        var spendable = SpendablePictures();
        return from button in Scene.Root.FindAllInChildren<Button>()
               where button.Node.ActiveInHierarchy && Faces(button.Node).Any()
               let fault = Fault(button.Node, spendable)
               where fault != null
               select fault;
    }

    /// <summary>What is wrong with the colours of a button, shown or not, or nothing.</summary>
    public static string? Fault(Node button, IReadOnlySet<Sprite> spendable)
    {
        var faces = Faces(button).ToHashSet();
        var (red, blue, gold, grey) = (Face(ButtonKind.Close), Face(ButtonKind.Other), Face(ButtonKind.Buy), Face(ButtonKind.Disabled));
        var green = Face(ButtonKind.Confirm);
        return Closes(button) && !faces.SetEquals([red]) ? $"{button} closes, and is not red alone"
            : !Closes(button) && faces.Contains(red) ? $"{button} is red, and does not close"
            : IsAdvertisement(button) && !faces.Contains(blue) ? $"{button} shows an advertisement, and is not blue"
            : IsAdvertisement(button) && !faces.IsSubsetOf([blue, grey])
                ? $"{button} shows an advertisement, and has a face that is neither blue nor grey"
            : Spends(button, spendable) && !faces.IsSubsetOf([gold, grey])
                ? $"{button} spends what it shows, and has a face that is neither gold nor grey"
            : IsFree(button, spendable) && !faces.IsSubsetOf([green, grey])
                ? $"{button} is free, and has a face that is neither green nor grey"
            : RedText(button) is { } text ? $"{button} has the red text {text}, which only closing buttons are"
            : null;
    }

    /// <summary>The pictures of everything that a price can be paid in.</summary>
    public static IReadOnlySet<Sprite> SpendablePictures() => Assets.SpritePaths
        .Where(path => Spendable.Any(folder => path.StartsWith(folder, StringComparison.OrdinalIgnoreCase)))
        .Select(Assets.LoadSprite)
        .OfType<Sprite>()
        .ToHashSet();

    /// <summary>The button faces that the node shows, or that it swaps to.</summary>
    public static IEnumerable<Sprite> Faces(Node node)
    {
        var all = Enum.GetValues<ButtonKind>().Select(Surfaces.Button).ToHashSet();
        var swapped = node.Get<UIStateChangeProxy>()?.baseColor.Select(state => state.sprite) ?? [];
        return swapped.Prepend(node.Get<Image>()?.Sprite).OfType<Sprite>().Where(all.Contains);
    }

    public static bool Closes(Node button) => Descendants(button).Prepend(button).Any(node =>
        (node.Get<LangProxy>() is { } caption && Closing.Contains(caption.key))
        || ClosingIcons.Contains(IconOf(node)));

    /// <summary>Whether the button shows an advertisement's mark. One that only sometimes does starts with it hidden.</summary>
    public static bool IsAdvertisement(Node button) => Descendants(button).Any(node =>
        (node.Get<ADIconProxy>() != null || IconOf(node) == "ad") && Shows(button, node));

    /// <summary>
    /// Whether the button is a price: it shows, on its face, a picture of something that the player spends, or it says what a
    /// price beside it says, as a pull repeated for diamonds does beside the pull itself; and it plays no advertisement,
    /// which would pay instead.
    /// </summary>
    public static bool Spends(Node button, IReadOnlySet<Sprite> spendable) => !IsAdvertisement(button)
        && (ShowsPrice(button, spendable) || (button.Parent?.Children ?? []).Any(sibling => sibling != button
            && sibling.Active && sibling.Get<Button>() != null && !IsAdvertisement(sibling) && ShowsPrice(sibling, spendable)
            && Says(sibling).Overlaps(Says(button))));

    private static bool ShowsPrice(Node button, IReadOnlySet<Sprite> spendable) =>
        Descendants(button).Any(node => node.Get<Image>()?.Sprite is { } sprite && spendable.Contains(sprite)
            && Shows(button, node) && button.Rect.Contains(button.ToLocal(node.Center).XY));

    /// <summary>The words that the button shows, but for its figures.</summary>
    private static HashSet<string> Says(Node button) =>
    [
        .. Descendants(button).Where(node => Shows(button, node)).Select(node => node.Get<Label>()?.Text)
            .OfType<string>().Where(text => text.Any(char.IsLetter)),
    ];

    /// <summary>
    /// Whether the button gives what it offers for nothing: it says "Free", or the prices set out beside it, in the same
    /// group, all say so.
    /// </summary>
    public static bool IsFree(Node button, IReadOnlySet<Sprite> spendable)
    {
        if (IsAdvertisement(button) || Closes(button))
        {
            return false;
        }

        var free = RefLanguage.GetValue("Free");
        if (Descendants(button).Any(node => SaysFree(node) && Shows(button, node)))
        {
            return true;
        }

        var prices = (button.Parent?.Children ?? []).Where(sibling => sibling != button && sibling.Active
                && Descendants(sibling).Any(node => node.Get<Image>()?.Sprite is { } sprite && spendable.Contains(sprite)))
            .SelectMany(Descendants).Where(node => node.Get<Label>() is { Text.Length: > 0 } && node.ActiveInHierarchy).ToList();
        return prices.Count > 0 && prices.All(SaysFree);

        bool SaysFree(Node node) => node.Get<Label>()?.Text == free;
    }

    private static Sprite Face(ButtonKind kind) => Surfaces.Button(kind);

    /// <summary>A text on the button that is red, or turns red, such as a price that the player cannot pay.</summary>
    private static Node? RedText(Node button) => Descendants(button).FirstOrDefault(node =>
        node.Get<Label>() is { } label && (IsRed(label.Color)
            || node.Get<UIStateChangeProxy>()?.baseColor.Any(state => IsRed(state.color)) == true));

    private static bool IsRed(Color color) => color == Palette.Red || color == Palette.Alert;

    /// <summary>Whether the part is shown whenever the button is.</summary>
    private static bool Shows(Node button, Node part)
    {
        for (var step = part; step != button && step != null; step = step.Parent)
        {
            if (!step.Active)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The name of the general icon that the node shows, if it shows one.</summary>
    private static string? IconOf(Node node) => node.Get<Image>()?.Sprite is { } sprite
        && Assets.LoadSprite("Atlas/UI/Icon/" + sprite.Name) == sprite ? sprite.Name : null;

    private static IEnumerable<Node> Descendants(Node node) => node.Children.SelectMany(child => Descendants(child).Prepend(child));
}
