/*
 * Opens three lists that the game scrolls by itself, on a mid-game save, and fails with the rows
 * that ScrollEdgeCheck finds cut.
 */
namespace Vantor.Tests;

public class ListRestTests
{
    public static TheoryData<string> Screens => ["gear", "mastery", "diamonds"];

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_list_that_the_game_opens_at_an_entry_or_jumps_in_shows_whole_rows(string screen)
    {
        using var game = TestGame.Start(Saves.MidGame);
        switch (screen)
        {
            case "gear":
                game.OpenEquipment(ItemType.Weapon);
                break;
            case "mastery":
                game.OpenTab<MasteryPageView>(CharPageType.Mastery);
                break;
            // Any name other than the two above lands here, so a new screen needs its own case.
            default:
                var card = game.OpenCard(ShopMgr.Instance.GetIAP("diamond_6")!);
                card.FindInParents<ScrollView>()!.Reveal(card);
                break;
        }

        // Lets the scrolling settle before rows are measured.
        game.Run(1);
        var cuts = ScrollEdgeCheck.CutRows().ToList();
        Assert.True(cuts.Count == 0, string.Join("\n", cuts));
    }
}
