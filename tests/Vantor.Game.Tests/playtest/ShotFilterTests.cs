/*
 * Runs ShotsCommand.Choose with several filters and checks both the shots chosen and the problems
 * noted.
 */
namespace Vantor.Tests.Playtest;

public sealed class ShotFilterTests
{
    /// <summary>
    /// "shopwindow" matches whatever its case, and in the last case one good name does not excuse
    /// the other.
    /// </summary>
    [Theory]
    [InlineData(new string[0], false)]
    [InlineData(new[] { "shopwindow" }, false)]
    [InlineData(new[] { "Atlas_Enemy" }, true)]
    [InlineData(new[] { "ShopWindow", "NoSuchWindow" }, true)]
    public void A_filter_that_names_no_shot_is_a_problem(string[] only, bool reported)
    {
        List<string> problems = [];
        var all = Shot.FindAll();

        var chosen = ShotsCommand.Choose(all, only, problems);

        Assert.Equal(reported, problems.Count > 0);
        Assert.All(problems, problem => Assert.DoesNotContain("ShopWindow", problem));
        // Only an empty filter may choose every shot.
        Assert.Equal(only.Length == 0, chosen.Count == all.Count);
        Assert.All(chosen, shot => Assert.True(only.Length == 0 || shot.Name.Contains("ShopWindow")));
    }
}
