using static Vantor.Kit;

namespace Vantor;

/// <summary>A row of stars that shows how many of the possible ones have been earned.</summary>
public class StarsListPanel(Node itemGO)
{
    public readonly Node ItemGO = itemGO;

    private readonly List<ListStarView> viewList = [.. itemGO.Children.Select(star => new ListStarView(star))];

    public static Node Template(string name, int stars, float size = 40) => Row(name, 0, Enumerable.Range(0, stars).Select(
        _ => Group("star", size, size, Icon("inactive", "star_empty", size), Icon("active", "star", size).Hidden())));

    public void ShowStar(int count, int maxLv)
    {
        foreach (var (position, star) in viewList.Index())
        {
            star.Show(position < count, position >= maxLv);
        }
    }
}
