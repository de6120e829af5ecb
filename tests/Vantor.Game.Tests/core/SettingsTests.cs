/*
 * Checks that the choices made in the settings window act at once, are still there after a
 * restart, and reach the texts on screen. The broadest test takes a screen name from its
 * InlineData rows, looks up in Screens the moves that lead there, and compares the labels of two
 * games: one that was in the language from the start and one switched to it. A new screen
 * therefore needs both an entry in Screens and a row with the same name. The private Open methods
 * hold the moves that several entries share.
 */
namespace Vantor.Tests.Core;

public sealed class SettingsTests
{
    /// <summary>
    /// Ends in a slash because the names of the rows are appended to it directly.
    /// </summary>
    private const string Rows = "bg/preview/view/";

    /// <summary>The screens under which the settings can be opened, and the moves that lead there.</summary>
    private static readonly Dictionary<string, Action<TestGame>> Screens = new()
    {
        ["campaign"] = _ => { },
        ["endless"] = _ =>
        {
            FightMgr.Instance.FailTimes = 2;
            FightMgr.Instance.SetEndlessMode(true);
        },
        ["trial"] = game => game.EnterDungeon(FightType.TreasureTrial),
        ["events"] = game => game.EnterEvents(),
        ["heroes"] = game => game.Tap(WindowMoves.PageButton(BottomBtnType.Character)),
        ["skills"] = game => OpenCharPage(game, CharPageType.Skill),
        ["relics"] = game => OpenCharPage(game, CharPageType.Relic),
        ["mastery"] = game => OpenCharPage(game, CharPageType.Mastery),
        ["traits"] = game => OpenCharPage(game, CharPageType.Trait),
        ["partners"] = game => game.Tap(WindowMoves.PageButton(BottomBtnType.Partner)),
        ["dungeons"] = game => game.Tap(WindowMoves.PageButton(BottomBtnType.Dungeon)),
        ["territory"] = game => game.Tap(WindowMoves.PageButton(BottomBtnType.Territory)),
        ["summons"] = game => game.Tap(WindowMoves.PageButton(BottomBtnType.Shop)),
        ["packages"] = game => OpenShopPage(game, ShopPageType.Package),
        ["daily offers"] = game => OpenShopPage(game, ShopPageType.DailyWeekly),
        ["special offers"] = game => OpenShopPage(game, ShopPageType.Special),
        ["events pass"] = game => OpenEventsPage(game, BottomBtnType.E_BattlePass),
        ["events hero"] = game => OpenEventsPage(game, BottomBtnType.E_Char),
        ["events learning"] = game => OpenEventsPage(game, BottomBtnType.E_Learn),
        ["events learned"] = game =>
        {
            // The page has to be open before its inner tab is chosen, since the next line takes
            // the page from the window and relies on it being there.
            OpenEventsPage(game, BottomBtnType.E_Learn);
            EventsCharWindow.Instance.GetPage<EventsLearnPage>(EventsPageType.Learn)!.Select(EventsLearnPageType.Items);
        },
        ["events gacha"] = game => OpenEventsPage(game, BottomBtnType.E_Gacha),
    };

    [Fact]
    public void Switches_take_effect_and_survive_a_restart()
    {
        using var game = TestGame.Start();
        WindowMgr.Instance.OpenWindow<SettingWindow>();
        game.Tap<SettingWindow>(Rows + "Btn_music");
        game.Tap<SettingWindow>(Rows + "Btn_vibrate");
        // Only the music was switched off, so sound stays at 1, and the click of the taps can
        // still be heard in the next check.
        Assert.Equal((0, 1), (Audio.MusicVolume, Audio.SoundVolume));
        Assert.Contains("click", game.SoundsPlayed);
        // The music is silent by now, yet a track with a sensible length must still be loaded
        // behind it.
        Assert.InRange(SoundMgr.Instance.GetMusicLength(), 5, 300);

        game.Restart();
        WindowMgr.Instance.OpenWindow<SettingWindow>();
        Assert.True(game.IsVisible<SettingWindow>(Rows + "Btn_vibrate/off"));
        game.Tap<SettingWindow>(Rows + "Btn_sound");
        // Only the sound was tapped since the restart, so the zero for music must come from the
        // stored choice.
        Assert.Equal((0, 0), (Audio.MusicVolume, Audio.SoundVolume));
    }

    [Fact]
    public void Choosing_a_language_redraws_what_is_open_and_is_kept()
    {
        using var game = TestGame.Start();
        WindowMgr.Instance.OpenWindow<SettingWindow>();
        game.Tap<SettingWindow>(Rows + "Btn_language");
        var list = game.Find<LanguageWindow>("Language/preview/Scroll View/Viewport/Content");
        // Counts only the names that the fonts can draw. Adding a language, or losing the glyphs
        // for one, moves the count away from 15.
        Assert.Equal(15, list.FindAllInChildren<Label>().Count(name => !name.LacksGlyphs));

        // The rows of the list are named after the members of SystemLanguage, which is how the row
        // is found.
        game.Tap(list.Find(nameof(SystemLanguage.Japanese))!);
        var title = game.Find<SettingWindow>("bg/title").Get<Label>()!;
        // The expected title is looked up after the tap, so it follows the current language. Had
        // the switch failed, both sides would still agree, which is why the next check uses the
        // Japanese word itself.
        Assert.Equal((RefLanguage.GetValue("Settings"), true), (title.Text, title.Bold));
        Assert.Equal("日本語", game.TextOf<SettingWindow>(Rows + "Btn_language/language"));
        Assert.False(game.IsOpen<LanguageWindow>());

        game.Restart();
        // The language and the one the fonts are set for must both come back, or the texts would
        // be translated but drawn for another language.
        Assert.Equal((SystemLanguage.Japanese, "ja"), (LanguageMgr.Instance.CurLang, Fonts.Language));
    }

    /// <summary>
    /// The rows cover a region that is ignored (pt-BR), Chinese without a region, which counts as
    /// simplified, Chinese told apart by its region (zh-TW), and a language that falls back to
    /// English (nl-NL).
    /// </summary>
    [Theory]
    [InlineData("pt-BR", SystemLanguage.Portuguese)]
    [InlineData("zh", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-TW", SystemLanguage.ChineseTraditional)]
    [InlineData("nl-NL", SystemLanguage.English)]
    public void A_first_start_takes_the_language_of_the_device(string tag, SystemLanguage expected)
    {
        // Starts from a copy of the save, so that what this game writes does not reach other tests
        // that use it.
        using var game = TestGame.Start(new() { Data = Saves.Unguided.Data.Copy(), SystemLanguage = tag }, Saves.FirstDay);
        Assert.Equal(expected, LanguageMgr.Instance.CurLang);
    }

    // What a game shows once its language is changed is what one shows that has been in that language all along.
    [Theory]
    [InlineData("campaign")]
    [InlineData("endless")]
    [InlineData("trial")]
    [InlineData("events")]
    [InlineData("heroes")]
    [InlineData("skills")]
    [InlineData("relics")]
    [InlineData("mastery")]
    [InlineData("traits")]
    [InlineData("partners")]
    [InlineData("dungeons")]
    [InlineData("territory")]
    [InlineData("summons")]
    [InlineData("packages")]
    [InlineData("daily offers")]
    [InlineData("special offers")]
    [InlineData("events pass")]
    [InlineData("events hero")]
    [InlineData("events learning")]
    [InlineData("events learned")]
    [InlineData("events gacha")]
    public void A_new_language_reaches_every_text_on_the_screen_in_the_frame_of_the_change(string screen)
    {
        // Goes both ways, since a text that is stuck in one language shows up only when leaving
        // that language.
        foreach (var (from, to) in new[] { (SystemLanguage.English, SystemLanguage.Japanese), (SystemLanguage.Japanese, SystemLanguage.English) })
        {
            // In the first round, a game started in Japanese and set to Japanese again is the
            // model for a game started in English and set to Japanese.
            Assert.Equal(TextsOnceIn(to, screen, to), TextsOnceIn(to, screen, from));
        }

        static List<string> TextsOnceIn(SystemLanguage language, string screen, SystemLanguage before)
        {
            // Puts the former language into the save as a number, so the game starts in it and
            // needs no switch to get there.
            using var game = TestGame.Start(Saves.MidGame.With(LanguageMgr.CUR_LANGUAGE_KEY, (int)before));
            game.Run(1);
            Screens[screen](game);
            // Both games of a pair run for the same lengths of time, so that texts which change as
            // play goes on can agree.
            game.Run(2);
            WindowMgr.Instance.OpenWindow<SettingWindow>();
            game.Run(1);
            // No frame runs between this change and the reading of the labels, so a text that is
            // redrawn one frame later fails the test.
            LanguageMgr.Instance.CurLang = language;
            // Hidden labels are left out. The node's name goes in front of the text, so a failure
            // tells which label differs.
            return [.. Scene.Root.FindAllInChildren<Label>(false).Select(label => $"{label.Node.Name}: {label.Text}")];
        }
    }

    /// <summary>
    /// Opens the window through the bottom bar as a player would, and lets it run for a second
    /// before a page is chosen, because SelectPage is called on the window's instance.
    /// </summary>
    private static void OpenCharPage(TestGame game, CharPageType page)
    {
        game.Tap(WindowMoves.PageButton(BottomBtnType.Character));
        game.Run(1);
        CharWindow.Instance.SelectPage(page);
    }

    private static void OpenShopPage(TestGame game, ShopPageType page)
    {
        game.Tap(WindowMoves.PageButton(BottomBtnType.Shop));
        game.Run(1);
        ShopWindow.Instance.SelectPage(page);
    }

    /// <summary>
    /// Enters the events first and gives them two seconds, as the page is then reached by a tap and
    /// so its button has to be there.
    /// </summary>
    private static void OpenEventsPage(TestGame game, BottomBtnType page)
    {
        game.EnterEvents();
        game.Run(2);
        game.TapEventsPage(page);
    }

    [Fact]
    public void A_label_that_code_fills_keeps_its_text_when_the_language_changes()
    {
        using var stage = Stage.Start();
        // isDynamic marks the text as one that code has set. Without it, the language change could
        // replace the number with a looked-up text.
        var label = stage.Show(Kit.Text("", 24, 100, 30, "12.4K").With(new LangProxy { isDynamic = true })).Get<Label>()!;
        LanguageMgr.Instance.SwitchLanguage(SystemLanguage.German);
        Assert.Equal("12.4K", label.Text);
    }
}
