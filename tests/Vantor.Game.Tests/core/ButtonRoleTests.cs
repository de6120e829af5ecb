/*
 * The tests compare the picture on a button with the one that Surfaces gives for its kind. One
 * test sweeps the buttons of the windows it finds by reflection and lets ButtonRoleCheck judge
 * them, while the others open a window in a given state, because the colour of the same button can
 * depend on it.
 */
using System.Reflection;
using static Vantor.Playtest.ButtonRoleCheck;

namespace Vantor.Tests.Core;

/// <summary>A button's colour says what it does: green confirms, gold spends, red closes and blue does anything else.</summary>
public sealed class ButtonRoleTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each case gets its own
    /// game, which Dispose ends.
    /// </summary>
    private readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_kind_of_button_has_one_colour_in_every_window()
    {
        // Windows are recognised by a static method marked with WindowTemplateAttribute and
        // fetched by type name, so a new window joins the check without being listed here. Buttons
        // without a face are left out, as they have no colour to judge.
        var buttons = typeof(WindowMgr).Assembly.GetTypes()
            .Where(type => type.GetMethods(BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.Public)
                .Any(method => method.IsDefined(typeof(WindowTemplateAttribute))))
            .SelectMany(type => Descendants(WindowMgr.Instance.GetWindow(type.Name)!.Node))
            .Where(node => node.Get<Button>() != null && Faces(node).Any())
            .ToList();
        var spendable = SpendablePictures();

        // Fault gives null for a button that is right, and OfType drops the nulls, leaving only
        // the messages.
        var wrong = buttons.Select(button => Fault(button, spendable)).OfType<string>().ToList();

        // These three checks make sure that the sweep met each sort of button; otherwise an empty
        // list of faults could mean that nothing was recognised.
        Assert.Contains(buttons, IsAdvertisement);
        Assert.Contains(buttons, Closes);
        Assert.Contains(buttons, button => Spends(button, spendable));
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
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

    [Fact]
    public void The_chest_s_free_share_is_green_beside_the_blue_advertisement_for_more()
    {
        ConfirmWindow.Instance.OpenADWindow(VTRADRewardType.FlyCoin, null);

        Assert.Same(Surfaces.Button(ButtonKind.Confirm), Face("getLittleBtn"));
        Assert.Same(Surfaces.Button(ButtonKind.Other), Face("getBtn"));

        Sprite? Face(string name) => game.Find<ConfirmWindow>("Root/menuBG/btnBottom/" + name).Get<Image>()!.Sprite;
    }

    [Theory]
    [InlineData(0, ButtonKind.Other)]
    [InlineData(2, ButtonKind.Buy)]
    public void The_catch_is_blue_for_an_advertisement_and_gold_for_a_ball(int balls, ButtonKind kind)
    {
        // The number of balls is set before the window opens, since it decides which offer the
        // button shows.
        FavorabilityMgr.Instance.CatchBall = balls;
        FavorabilityCatchWindow.Instance.OpenWindow(RefFightLevel.firstLevel!.UnitIDsList[0], _ => { });
        var button = game.Find<FavorabilityCatchWindow>("Root/menuBG/btnBottom/getBtn");

        Assert.Same(Surfaces.Button(kind), button.Get<Image>()!.Sprite);
        Assert.Null(Fault(button, SpendablePictures()));
    }

    /// <summary>
    /// Walks the tree depth first and leaves out the starting node: a root with children B and D,
    /// where B holds C, gives B, C, D.
    /// </summary>
    private static IEnumerable<Node> Descendants(Node node) => node.Children.SelectMany(child => Descendants(child).Prepend(child));
}
