namespace Vantor.Tests.Shop;

/// <summary>The pulls' buttons are wide enough that their names keep the size of their prices, rather than shrink.</summary>
public sealed class SummonButtonTests
{
    [Theory]
    [InlineData("ShopWindow")]
    [InlineData("SummonResultWindow_Auto")]
    public void The_names_of_the_pulls_keep_their_size_in_German(string shot)
    {
        using var game = Shot.Staged(shot, SystemLanguage.German);

        var names = Scene.Root.FindAllInChildren<Label>()
            .Where(label => label.IsLive && label.Node.Name == "name" && label.Node.Parent!.Name.StartsWith("Summon")).ToList();
        Assert.NotEmpty(names);
        Assert.All(names, name => Assert.Equal(name.FontSize, name.ShownFontSize));
    }
}
