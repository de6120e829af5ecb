using static Vantor.Playtest.ButtonRoleCheck;

namespace Vantor.Tests.Core;

/// <summary>
/// Buttons whose colour follows what they cost as the game runs: each shows its role, and the check names it in any other
/// colour.
/// </summary>
public sealed class PriceColourTests
{
    [Theory]
    [InlineData("dungeon key", ButtonKind.Buy, true)]
    [InlineData("repeated pull", ButtonKind.Buy, true)]
    [InlineData("first star", ButtonKind.Confirm, true)]
    [InlineData("second star", ButtonKind.Buy, false)]
    [InlineData("free blessing", ButtonKind.Confirm, true)]
    [InlineData("blessing for an advertisement", ButtonKind.Other, true)]
    public void A_button_that_spends_is_gold_and_one_that_is_free_is_green(string where, ButtonKind kind, bool isChecked)
    {
        using var played = TestGame.Start(Saves.MidGame);
        var button = Stage(played, where);
        var spendable = SpendablePictures();

        Assert.Same(Surfaces.Button(kind), button.Get<Image>()!.Sprite);
        Assert.Null(Fault(button, spendable));
        // The price of a star stands beside its button, and only a free one tells the check what the button does.
        var wrong = kind == ButtonKind.Other ? ButtonKind.Confirm : ButtonKind.Other;
        button.Get<Image>()!.Sprite = Surfaces.Button(wrong);
        Assert.Equal(isChecked, Fault(button, spendable) != null);
    }

    private static Node Stage(TestGame played, string where)
    {
        switch (where)
        {
            case "dungeon key":
                played.OpenDungeon(FightType.RuinsAdventure);
                return played.Find<DungeonInfoWindow>("Root/menuBG/btnRoot/Enter");
            case "repeated pull":
                CurrencyMgr.Instance.AddCurrency(CurrencyType.Diamond, 9000);
                played.Tap(played.OpenBanner(ShopSummonType.Equip).btnSummonNormal.btn);
                played.RunUntil(() => !SummonResultWindow.Instance.inSummon);
                return played.Find<SummonResultWindow>("Root/Btn/SummonAuto");
            case "first star" or "second star":
                var hero = RoleMgr.Instance.Selected!;
                hero.StarLv = where == "first star" ? 0 : 1;
                CurrencyMgr.Instance.AddCurrency(CurrencyType.Coin, hero.GetPromotionCoinCost());
                CurrencyMgr.Instance.AddCurrency(CurrencyType.PromotionCrystal, hero.GetPromotionCrystalCost());
                hero.Lv = hero.LevelCap;
                played.OpenRoster();
                played.Tap<RoleWindow>("Root/bottom/layout/Promotion");
                return played.Find<RoleWindow>("PromotionRoot/menuBG/promotion");
            default:
                // Only a blessing's very first use is free.
                BlessMgr.Instance.GetInfo(BlessType.ATK).Lv = where == "free blessing" ? 1 : 2;
                played.Lose();
                played.Run(2.5f);
                return played.Find<GameOverWindow>("Lose/OptionRoot/BlessAtk/Root/Btn");
        }
    }
}
