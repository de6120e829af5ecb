using System.Reflection;

namespace Vantor.Tests.Core;

/// <summary>A button's colour says what it does: green confirms, gold buys, red closes and blue does anything else.</summary>
public sealed class ButtonRoleTests : IDisposable
{
    private static readonly string[] Closing = ["Close", "Cancel", "Leave"];
    private static readonly string[] ClosingIcons = ["close", "exit"];

    private readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_kind_of_button_has_one_colour_in_every_window()
    {
        var buttons = typeof(WindowMgr).Assembly.GetTypes()
            .Where(type => type.GetMethods(BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.Public)
                .Any(method => method.IsDefined(typeof(WindowTemplateAttribute))))
            .SelectMany(type => Descendants(WindowMgr.Instance.GetWindow(type.Name)!.Node))
            .Where(node => node.Get<Button>() != null && Faces(node).Any())
            .ToList();

        var wrong = buttons.Select(Fault).OfType<string>().ToList();

        Assert.Contains(buttons, IsAdvertisement);
        Assert.Contains(buttons, Closes);
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    private static string? Fault(Node button)
    {
        var faces = Faces(button).ToHashSet();
        var red = Surfaces.Button(ButtonKind.Close);
        var blue = Surfaces.Button(ButtonKind.Other);
        return Closes(button) && !faces.SetEquals([red]) ? $"{button} closes, and is not red alone"
            : !Closes(button) && faces.Contains(red) ? $"{button} is red, and does not close"
            : IsAdvertisement(button) && !faces.Contains(blue) ? $"{button} shows an advertisement, and is not blue"
            : IsAdvertisement(button) && !faces.IsSubsetOf([blue, Surfaces.Button(ButtonKind.Disabled)])
                ? $"{button} shows an advertisement, and has a face that is neither blue nor grey"
            : null;
    }

    [Theory]
    [InlineData(true, ButtonKind.Other)]
    [InlineData(false, ButtonKind.Confirm)]
    public void The_dialog_s_button_is_blue_for_an_advertisement_and_green_for_a_question(bool isAd, ButtonKind kind)
    {
        ConfirmWindow.Instance.OpenWindow("Settings", "Sound", null, isAd);
        var button = game.Find<ConfirmWindow>("Root/menuBG/btnBottom/getBtn");
        Assert.Equal(isAd, IsAdvertisement(button));
        Assert.Same(Surfaces.Button(kind), button.Get<Image>()!.Sprite);
    }

    /// <summary>The button faces that the node shows, or that it swaps to.</summary>
    private static IEnumerable<Sprite> Faces(Node node)
    {
        var all = Enum.GetValues<ButtonKind>().Select(Surfaces.Button).ToHashSet();
        var swapped = node.Get<UIStateChangeProxy>()?.baseColor.Select(state => state.sprite) ?? [];
        return swapped.Prepend(node.Get<Image>()?.Sprite).OfType<Sprite>().Where(all.Contains);
    }

    private static bool Closes(Node button) => Descendants(button).Prepend(button).Any(node =>
        (node.Get<LangProxy>() is { } caption && Closing.Contains(caption.key))
        || ClosingIcons.Contains(IconOf(node)));

    /// <summary>Whether the button shows an advertisement's mark. One that only sometimes does starts with it hidden.</summary>
    private static bool IsAdvertisement(Node button) => Descendants(button).Any(node =>
        (node.Get<ADIconProxy>() != null || IconOf(node) == "ad") && AncestorsUpTo(button, node).All(step => step.Active));

    private static IEnumerable<Node> AncestorsUpTo(Node top, Node node)
    {
        for (var step = node; step != top && step != null; step = step.Parent)
        {
            yield return step;
        }
    }

    /// <summary>The name of the general icon that the node shows, if it shows one.</summary>
    private static string? IconOf(Node node) => node.Get<Image>()?.Sprite is { } sprite
        && Assets.LoadSprite("Atlas/UI/Icon/" + sprite.Name) == sprite ? sprite.Name : null;

    private static IEnumerable<Node> Descendants(Node node) => node.Children.SelectMany(child => Descendants(child).Prepend(child));
}
