/*
 * Brings the game to the states of the territory, the girl's room and the favorability windows
 * that the Shot attributes name. Each method prepares progress first and opens the window
 * afterwards, and some then tap a control in it. The room shots share GirlRoom, which sets the
 * level they differ by, while the locked gallery and the garden build on Gallery. Only Caught
 * names a starting save and plays fights to reach its window.
 */
namespace Vantor.Playtest;

/// <summary>The territory, the dragon's room, and the gallery with its garden.</summary>
internal static class TerritoryShots
{
    [Shot(nameof(TerritoryWindow))]
    private static void Hub(TestGame game)
    {
        EventsMoves.RaiseGirl(1);
        game.VisitTerritory();
    }

    /// <summary>
    /// Skips the raise that Hub does first, so the territory is visited with the girl as the
    /// starting save has her.
    /// </summary>
    [Shot("TerritoryWindow_Locked")]
    private static void LockedHub(TestGame game) => game.VisitTerritory();

    [Shot(nameof(GirlRoomWindow))]
    private static void Dragon(TestGame game)
    {
        GirlRoom(game, level: 3);
        game.Tap<GirlRoomWindow>(EventsMoves.Feed);
    }

    [Shot("GirlRoomWindow_Egg", Settle = 0.9f)]
    private static void Hatching(TestGame game)
    {
        GirlRoom(game, level: 0);
        game.Tap<GirlRoomWindow>(EventsMoves.Feed);
    }

    /// <summary>
    /// Repeats the steps of Hatching exactly; only the longer settle, 1.5 against 0.9, makes it a
    /// later moment of the same feeding.
    /// </summary>
    [Shot("GirlRoomWindow_Hatched", Settle = 1.5f)]
    private static void Hatched(TestGame game) => Hatching(game);

    [Shot("GirlRoomWindow_Blessings")]
    private static void Blessings(TestGame game)
    {
        GirlRoom(game, level: 3);
        game.Tap<GirlRoomWindow>("Root/Btn_group/btn_bless");
    }

    [Shot("GirlRoomWindow_Outfits")]
    private static void Outfits(TestGame game)
    {
        GirlRoom(game, level: 4);
        game.Tap<GirlRoomWindow>("Root/Btn_group/btn_cloth");
    }

    [Shot(nameof(FavorabilityWindow))]
    private static void Gallery(TestGame game)
    {
        // The experience is taken from the entry's own Favorability, doubled, so it scales with
        // the reference data: an entry with 50 is sent 100.
        var first = RefFavorability.cacheMap.Values.First();
        Send.SendMsg(SendType.AddFavorabilityExp, first.Index, first.Favorability * 2);
        game.VisitTerritory(TerritoryType.MainVillage);
    }

    [Shot("FavorabilityWindow_Locked")]
    private static void LockedGallery(TestGame game)
    {
        Gallery(game);
        FavorabilityWindow.Instance.SelectPage(RaceType.Other);
    }

    [Shot(nameof(FavorabilityRoomWindow), Settle = 5.6f)]
    private static void Garden(TestGame game)
    {
        Gallery(game);
        game.Tap(game.Cells<FavorabilityWindow>("Root/Scroll View/Viewport/Content/Normal")[0]);
    }

    /// <summary>
    /// First throws if no entry passes CanCatch, so the shot needs a save in which at least one can
    /// still be caught. The answer to the offer is ignored.
    /// </summary>
    [Shot(nameof(FavorabilityCatchWindow))]
    private static void Catch(TestGame game) =>
        FavorabilityCatchWindow.Instance.OpenWindow(
            RefFavorability.cacheMap.Keys.First(FavorabilityMgr.Instance.CanCatch), _ => { });

    /// <summary>The offer opens over whatever window is open when the boss falls.</summary>
    [Shot("FavorabilityCatchWindow_OverSettings")]
    private static void CatchOverSettings(TestGame game)
    {
        WindowMgr.Instance.OpenWindow<SettingWindow>();
        game.Run(0.5f);
        Catch(game);
    }

    [Shot("FavorabilityCatchWindow_Caught", From = nameof(Saves.AfterTutorial), Settle = 1.2f)]
    private static void Caught(TestGame game)
    {
        var boss = RefFavorability.cacheMap.Keys.First(FavorabilityMgr.Instance.CanCatch);
        // Moves the campaign to the first level listed for this boss, before the restart, so that
        // the wins that follow lead to its offer.
        FightMgr.Instance.Campaign.Level = RefFightLevel.GetUnitLevelList(boss)[0];
        game.Restart();
        game.WinUntil(game.IsOpen<FavorabilityCatchWindow>);
        game.Tap<FavorabilityCatchWindow>("Root/menuBG/btnBottom/getBtn");
    }

    /// <summary>
    /// Raises the girl and adds the currency before the visit, so the room opens on the finished
    /// state and callers can tap at once.
    /// </summary>
    private static void GirlRoom(TestGame game, int level)
    {
        EventsMoves.RaiseGirl(level);
        CurrencyMgr.Instance.AddCurrency(CurrencyType.DragonBall, 5);
        game.VisitTerritory(TerritoryType.GirlRoom);
    }
}
