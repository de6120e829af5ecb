namespace Vantor.Playtest;

/// <summary>The taps by which a player reaches the hero and upgrade screens.</summary>
public static class HeroScreens
{
    /// <summary>Long enough for a window to open and its list to fill and scroll.</summary>
    private const float Settling = 0.5f;

    /// <summary>Taps a tab of the character window, opening the window if need be.</summary>
    public static TPage OpenTab<TPage>(this TestGame game, CharPageType type)
        where TPage : BaseCharPageView
    {
        if (!game.IsOpen<CharWindow>())
        {
            game.TapAndSettle(BottomWindow.Instance.GetBottomView(BottomBtnType.Character)!.btnPage.Node);
        }

        var page = CharWindow.Instance.GetPage<TPage>(type)!;
        game.TapAndSettle(page.btnPage.Node);
        return page;
    }

    public static void OpenPartners(this TestGame game) =>
        game.TapAndSettle(BottomWindow.Instance.GetBottomView(BottomBtnType.Partner)!.btnPage.Node);

    public static void OpenEquipment(this TestGame game, ItemType type) =>
        game.TapAndSettle(game.OpenTab<HeroPageView>(CharPageType.Hero).equipDic[type].ItemGO);

    public static void OpenRoster(this TestGame game) =>
        game.TapAndSettle(game.OpenTab<HeroPageView>(CharPageType.Hero).ItemGO.Find("Change")!);

    public static void OpenRelicKind(this TestGame game, RelicType kind) =>
        game.TapAndSettle(game.OpenTab<RelicPageView>(CharPageType.Relic).ItemGO.Find($"Relic_Menu/RelicBG/bg/{kind}")!);

    /// <summary>The view of an entry of a recycling list, after scrolling to it.</summary>
    public static Node EntryOf(this TestGame game, Node list, int index)
    {
        var cell = list.FindInChildren<QZUILoopList>()!.inUseCellList[index];
        cell.ItemGO.FindInParents<ScrollView>()!.Reveal(cell.ItemGO);
        game.RunUntil(() => cell.child is not null, seconds: 1);
        return cell.child!;
    }

    public static void TapAndSettle(this TestGame game, Node node)
    {
        game.Tap(node);
        game.Run(Settling);
    }
}
