namespace Vantor;

/// <summary>A row of stars that shows how many of the possible ones have been earned.</summary>
public partial class StarsListPanel(Node itemGO)
{
    public readonly Node ItemGO = itemGO;

    private readonly List<ListStarView> viewList = [.. itemGO.Children.Select(star => new ListStarView(star))];

    public void ShowStar(int count, int maxLv)
    {
        foreach (var (position, star) in viewList.Index())
        {
            star.Show(position < count, position >= maxLv);
        }
    }
}
