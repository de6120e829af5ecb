/*
 * Builds stacked dialogs named "probe" and compares what DialogSpaceCheck says of them with
 * Kit.SpaceAboveButtons, give or take 1. Each test starts its own game, adds its dialog to the
 * system canvas and steps once before it asks. Spaces gives the dialog, the space and the node
 * above the buttons, while Problems gives messages that are searched for the dialog's name. The
 * dialogs differ in how the text is boxed and in what holds the buttons at the foot.
 */
namespace Vantor.Tests.Playtest;

public class DialogSpaceCheckTests
{
    private const string OneLine = "Watch an ad and summon for free";

    /// <summary>
    /// The three line breaks force four lines whatever the width of the dialog.
    /// </summary>
    private const string FourLines = "Nothing has been saved since this morning.\nFree some space on the disk.\n"
        + "The game then saves again by itself.\nIf you quit now, what you played since then is lost.";

    [Theory]
    [InlineData(OneLine, 0)]
    [InlineData(OneLine, 130)]
    [InlineData(FourLines, 0)]
    // So long that it shrinks into the most height of its box.
    [InlineData(FourLines + "\n" + FourLines + "\n" + FourLines, 0)]
    public void A_stacked_dialog_keeps_the_same_space_above_its_buttons_whatever_its_number_of_lines(string text, float least)
    {
        using var game = TestGame.Start();
        Show(Kit.FittedDialog("probe", "Watch AD",
            Kit.DialogText("text", TypeSize.Button, 300, text, least),
            Kit.Row("buttons", Space.L,
                Kit.TextButton("cancel", "Cancel", ButtonKind.Close),
                Kit.TextButton("ok", "OK", ButtonKind.Confirm))));
        game.Step(1);

        // Single fails on no match as well as on two, so a dialog that the check overlooks cannot
        // pass here.
        var (_, space, above) = Assert.Single(DialogSpaceCheck.Spaces(), found => found.Dialog.Name == "probe");
        Assert.Equal("text", above.Name);
        Assert.InRange(space, Kit.SpaceAboveButtons - 1, Kit.SpaceAboveButtons + 1);
        Assert.DoesNotContain(DialogSpaceCheck.Problems(), problem => problem.Contains("/probe"));
    }

    [Theory]
    [InlineData(OneLine)]
    [InlineData(FourLines)]
    public void A_text_in_a_box_taller_than_its_lines_is_reported_for_the_space_that_it_leaves_above_the_buttons(string text)
    {
        using var game = TestGame.Start();
        // Kit.Text is given a fixed box 300 high, which both texts leave partly empty, unlike
        // Kit.DialogText in the test above. The slack under the last line is what has to be
        // reported.
        Show(Kit.FittedDialog("probe", null,
            Kit.Text("text", TypeSize.Button, Space.DialogContent, 300, text).Ink(),
            Kit.TextButton("ok", "OK", ButtonKind.Confirm)));
        game.Step(1);

        Assert.Contains(DialogSpaceCheck.Problems(), problem => problem.Contains("/probe"));
    }

    /// <summary>
    /// Each of the three feet comes once with a fitted text and once with the box 300 high, and
    /// only the latter is to be reported.
    /// </summary>
    [Theory]
    [InlineData("standing on the foot", false)]
    [InlineData("standing on the foot", true)]
    [InlineData("one above a row", false)]
    [InlineData("one above a row", true)]
    [InlineData("a countdown for one", false)]
    [InlineData("a countdown for one", true)]
    public void Buttons_that_the_dialog_holds_otherwise_than_in_a_row_are_held_to_the_same_space(string foot, bool boxTallerThanLines)
    {
        using var game = TestGame.Start();
        // The foot is spread into the same list as the text, so its nodes become children of the
        // dialog itself and not of a group around them.
        Show(Kit.FittedDialog("probe", null,
        [
            boxTallerThanLines
                ? Kit.Text("text", TypeSize.Button, Space.DialogContent, 300, OneLine).Ink()
                : Kit.DialogText("text", TypeSize.Button, 300, OneLine),
            .. Foot(foot),
        ]));
        game.Step(1);

        var (_, space, above) = Assert.Single(DialogSpaceCheck.Spaces(), found => found.Dialog.Name == "probe");
        Assert.Equal("text", above.Name);
        Assert.Equal(boxTallerThanLines, DialogSpaceCheck.Problems().Any(problem => problem.Contains("/probe")));
        // For the taller box only the report is required; its space is not held to a number, as it
        // depends on how much of the box the line leaves empty.
        if (!boxTallerThanLines)
        {
            Assert.InRange(space, Kit.SpaceAboveButtons - 1, Kit.SpaceAboveButtons + 1);
        }
    }

    [Fact]
    public void A_stacked_dialog_that_ends_in_anything_but_buttons_is_no_concern_of_the_check()
    {
        using var game = TestGame.Start();
        // The text has the same oversized box that is reported elsewhere, so only the footer can
        // exempt this dialog: its last child is a group that holds a count as well as a button.
        Show(Kit.FittedDialog("probe", null,
            Kit.Text("text", TypeSize.Button, Space.DialogContent, 300, OneLine).Ink(),
            Kit.Group("footer", Space.DialogContent, 180,
                Kit.Text("count", TypeSize.Body, Space.DialogContent, 60, "3 / 10").Pin(Anchor.Top),
                Kit.TextButton("ok", "OK", ButtonKind.Confirm).Pin(Anchor.Bottom))));
        game.Step(1);

        // Asked of Spaces and not of Problems, because the dialog must not be measured at all,
        // which is more than being measured and found in order.
        Assert.DoesNotContain(DialogSpaceCheck.Spaces(), found => found.Dialog.Name == "probe");
    }

    /// <summary>
    /// The last arm serves "a countdown for one", where a panel marked with ButtonPlace takes a
    /// button's place in the row. A misspelt name would land there too, so a new kind of foot needs
    /// its own arm before it.
    /// </summary>
    private static IEnumerable<Node> Foot(string foot) => foot switch
    {
        // As buttons that a window binds as the dialog's own children, or a button that hides, where the dialog keeps its size.
        "standing on the foot" => Kit.FootButtons(Space.L,
            Kit.TextButton("no", "Not now", ButtonKind.Other),
            Kit.TextButton("yes", "Rate", ButtonKind.Confirm).Hidden()),
        "one above a row" =>
        [
            Kit.Column("buttons", Space.M,
                Kit.TextButton("buy", "Buy", ButtonKind.Buy, Space.DialogContent),
                Kit.Row("choices", Space.M,
                    Kit.TextButton("cancel", "Cancel", ButtonKind.Close),
                    Kit.TextButton("later", "Pay later", ButtonKind.Other))),
        ],
        _ =>
        [
            Kit.Row("buttons", Space.L,
                Kit.TextButton("close", "Close", ButtonKind.Close),
                Kit.Panel("cooldown", Surfaces.Trough, 270, 88).With(new ButtonPlace())),
        ],
    };

    private static void Show(Node dialog) => UIRootTwoD.Instance.systemCanvas.AddChild(dialog);
}
