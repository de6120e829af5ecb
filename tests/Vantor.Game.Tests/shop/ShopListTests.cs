/*
 * Opens shop pages on saved games, lets the layout run for half a unit of game time, and inspects
 * the scroll area before anything is dragged. One check collects layout problems that name
 * Win_ShopWindow and expects none; the other compares world positions of a card and its viewport.
 * Each test owns its game and disposes it when done.
 */
namespace Vantor.Tests.Shop;

public class ShopListTests
{
    public static TheoryData<ShopPageType, bool> Pages => new()
    {
        { ShopPageType.Package, false },
        { ShopPageType.Package, true },
        { ShopPageType.DailyWeekly, true },
        { ShopPageType.Special, false },
    };

    [Theory]
    [MemberData(nameof(Pages))]
    public void A_page_at_rest_ends_between_its_cards_so_that_its_edge_cuts_no_text(ShopPageType page, bool later)
    {
        using var game = TestGame.Start(later ? Saves.MidGame : Saves.AfterTutorial);
        game.OpenShop(page);
        game.Run(0.5f);

        // Problems in other windows are filtered out; the rest are joined into the failure
        // message, so a red test names each cut.
        var cuts = ScrollEdgeCheck.Problems().Where(problem => problem.Contains("Win_ShopWindow")).ToList();
        Assert.True(cuts.Count == 0, string.Join("\n", cuts));
    }

    [Fact]
    public void The_daily_page_at_rest_shows_the_first_weekly_offer_under_its_heading()
    {
        using var game = TestGame.Start(Saves.MidGame);
        game.OpenShop(ShopPageType.DailyWeekly);
        game.Run(0.5f);

        var viewport = game.Find<ShopWindow>("Root/panel/DailyRoot/Scroll View/Viewport");
        var offer = viewport.Find("Content/weeklyRewardRoot")!.Children[0];
        // Both corners go through world space because the offer and the viewport have different
        // parents, so their local coordinates cannot be compared directly.
        var (bottom, top) = (viewport.ToWorld(viewport.Rect.Min.WithZ(0)).Y, viewport.ToWorld(viewport.Rect.Max.WithZ(0)).Y);
        Assert.InRange(offer.ToWorld(offer.Rect.Min.WithZ(0)).Y, bottom, top);
    }
}
