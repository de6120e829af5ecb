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

        var cuts = ScrollEdgeCheck.Problems().Where(problem => problem.Contains("Win_ShopWindow")).ToList();
        Assert.True(cuts.Count == 0, string.Join("\n", cuts));
    }
}
