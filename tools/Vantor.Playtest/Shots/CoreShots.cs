/*
 * Sets up the pictures of the loading screen, the bottom bar, the shared dialogs, the notices
 * about saves and the settings. Methods marked with Shot bring a TestGame to the state to be
 * photographed, by opening a window directly or by tapping as a player would. The shots of a full
 * disk all go through FillDisk, which makes a save fail before the banner or the quit sheet is
 * used.
 */
namespace Vantor.Playtest;

/// <summary>The pictures of the loading screen, the bar, the shared dialogs and the settings.</summary>
internal static class CoreShots
{
    /// <summary>
    /// The shot must not wait for a battle, as loading would be over by then. It stops while the
    /// bar is more than 60% full but not yet complete.
    /// </summary>
    [Shot(nameof(LoadingWindow), UntilBattle = false, Settle = 0)]
    private static void Loading(TestGame game) =>
        game.RunUntil(() => game.Find<LoadingWindow>("BG/Slider/fill").Get<Image>()!.FillAmount is > 0.6f and < 1);

    [Shot(nameof(MainWindow))]
    private static void Empty(TestGame game) => GameStateMgr.Instance.SwitchState(GameState.Main);

    [Shot(nameof(BottomWindow))]
    private static void Bar(TestGame game) => game.Tap<BottomWindow>("Root/bottom/btnRoot/btn_raid");

    [Shot(nameof(BottomWindow) + "_Locked", From = nameof(Saves.Unguided))]
    private static void LockedBar(TestGame game) => game.Tap<BottomWindow>("Root/bottom/btnRoot/btn_base");

    [Shot(nameof(ConfirmWindow))]
    private static void Offer(TestGame game) => ConfirmWindow.Instance.OpenADWindow(VTRADRewardType.SpeedUp, null);

    [Shot(nameof(ConfirmWindow) + "_Chest")]
    private static void Chest(TestGame game) => ConfirmWindow.Instance.OpenADWindow(VTRADRewardType.FlyCoin, null);

    [Shot(nameof(ConfirmWindow) + "_Buff")]
    private static void Buff(TestGame game) => ConfirmWindow.Instance.OpenADWindow(VTRADRewardType.FlySkillCD, null);

    [Shot(nameof(QZMsgTipWindow))]
    private static void Toast(TestGame game) => QZMsgTipWindow.Instance.ShowNoAdTip();

    /// <summary>
    /// The four shots of this notice differ in the repair that they pass: a copy's time three
    /// minutes back, the same time with IsBehindCopy set, no time at all, and no time with a second
    /// damaged file.
    /// </summary>
    [Shot(SaveNotice.Sheet)]
    private static void SaveRestored(TestGame game) =>
        SaveNotice.Show(new SaveRepair("prefs.db.damaged-1", game.WallClock.Now.AddMinutes(-3)));

    [Shot(SaveNotice.Sheet + "_Behind")]
    private static void LogLost(TestGame game) =>
        SaveNotice.Show(new SaveRepair("prefs.db.damaged-1", game.WallClock.Now.AddMinutes(-3), IsBehindCopy: true));

    [Shot(SaveNotice.Sheet + "_New")]
    private static void SaveLost(TestGame game) => SaveNotice.Show(new SaveRepair("prefs.db.damaged-1", null));

    [Shot(SaveNotice.Sheet + "_BothDamaged")]
    private static void SaveAndCopyLost(TestGame game) =>
        SaveNotice.Show(new SaveRepair("prefs.db.damaged-1", null, "prefs.db.bak.damaged-1"));

    [Shot(SaveTroubleNotice.Banner, InMemory = true)]
    private static void DiskFull(TestGame game) => FillDisk(game);

    /// <summary>
    /// The banner has to be in the scene before its hide button can be found, so the disk is filled
    /// first.
    /// </summary>
    [Shot(SaveTroubleNotice.Banner + "_Folded", InMemory = true)]
    private static void DiskFullFolded(TestGame game)
    {
        FillDisk(game);
        game.Tap(Scene.Find(SaveTroubleNotice.Banner)!.Find("BG/hide")!);
    }

    [Shot(SaveTroubleNotice.QuitSheet, InMemory = true)]
    private static void QuitUnsaved(TestGame game)
    {
        FillDisk(game);
        SaveTroubleNotice.AskBeforeQuit(() => false, () => { });
    }

    [Shot(SaveTroubleNotice.QuitSheet + "_Tried", InMemory = true)]
    private static void QuitUnsavedAfterTrying(TestGame game)
    {
        // Fills the disk and opens the sheet; the tap on retry then meets the callback that
        // answers false.
        QuitUnsaved(game);
        game.TapSheet(SaveTroubleNotice.QuitSheet, "buttons/retry");
    }

    [Shot(nameof(MaskWindow), Settle = 0.25f)]
    private static void Fade(TestGame game) => MaskWindow.Instance.OpenWindow(null);

    [Shot(nameof(SettingWindow))]
    private static void Settings(TestGame game)
    {
        WindowMgr.Instance.OpenWindow<SettingWindow>();
        game.Tap<SettingWindow>("bg/preview/view/Btn_vibrate");
    }

    [Shot(nameof(LanguageWindow))]
    private static void Languages(TestGame game)
    {
        WindowMgr.Instance.OpenWindow<SettingWindow>();
        game.Tap<SettingWindow>("bg/preview/view/Btn_language");
    }

    /// <summary>Plays on a disk that has just filled up, after the last save a few minutes ago. Its shots keep their data
    /// folder in memory, which can be filled.</summary>
    private static void FillDisk(TestGame game)
    {
        // Must come before the save fails, because that failure is logged as an error.
        game.ToleratesErrors = true;
        // The clock moves while the disk still has room, which puts the last good save some
        // minutes in the past.
        game.MoveClock(TimeSpan.FromMinutes(4));
        game.Data.IsFull = true;
        // Gives the game something new to save once the disk is full; the run that follows gives
        // it time to try and fail.
        CurrencyMgr.Instance.AddCurrency(CurrencyType.Coin, 10);
        game.Run(1);

        // The failing save is logged as it should be; any other error is still a fault.
        game.Errors.RemoveAll(error => error.StartsWith("The game could not be saved", StringComparison.Ordinal));
    }
}
