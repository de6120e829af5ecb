namespace Vantor.Playtest;

/// <summary>The taps by which a player reaches the hero and upgrade screens.</summary>
public static class HeroMoves
{
    /// <summary>Taps a tab of the character window, opening the window if need be.</summary>
    public static TPage OpenTab<TPage>(this TestGame game, CharPageType type)
        where TPage : BaseCharPageView
    {
        if (!game.IsOpen<CharWindow>())
        {
            game.TapAndSettle(WindowMoves.PageButton(BottomBtnType.Character).Node);
        }

        var page = CharWindow.Instance.GetPage<TPage>(type)!;
        game.TapAndSettle(page.btnPage.Node);
        return page;
    }

    public static void OpenPartners(this TestGame game) =>
        game.TapAndSettle(WindowMoves.PageButton(BottomBtnType.Partner).Node);

    public static void OpenEquipment(this TestGame game, ItemType type) =>
        game.TapAndSettle(game.OpenTab<HeroPageView>(CharPageType.Hero).equipDic[type].ItemGO);

    public static void OpenRoster(this TestGame game) =>
        game.TapAndSettle(game.OpenTab<HeroPageView>(CharPageType.Hero).ItemGO.Find("Change")!);

    public static void OpenRelicKind(this TestGame game, RelicType kind) =>
        game.TapAndSettle(game.OpenTab<RelicPageView>(CharPageType.Relic).ItemGO.Find($"Relic_Menu/RelicBG/bg/{kind}")!);
}
