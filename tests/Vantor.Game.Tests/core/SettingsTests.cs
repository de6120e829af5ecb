namespace Vantor.Tests.Core;

public sealed class SettingsTests
{
    private const string Rows = "bg/preview/view/";

    [Fact]
    public void Switches_take_effect_and_survive_a_restart()
    {
        using var game = TestGame.Start();
        WindowMgr.Instance.OpenWindow<SettingWindow>();
        game.Tap<SettingWindow>(Rows + "Btn_music");
        game.Tap<SettingWindow>(Rows + "Btn_vibrate");
        Assert.Equal((0, 1), (Audio.MusicVolume, Audio.SoundVolume));
        Assert.Contains("click", game.SoundsPlayed);
        Assert.InRange(SoundMgr.Instance.GetMusicLength(), 5, 300);

        game.Restart();
        WindowMgr.Instance.OpenWindow<SettingWindow>();
        Assert.True(game.IsVisible<SettingWindow>(Rows + "Btn_vibrate/off"));
        game.Tap<SettingWindow>(Rows + "Btn_sound");
        Assert.Equal((0, 0), (Audio.MusicVolume, Audio.SoundVolume));
    }

    [Fact]
    public void Choosing_a_language_redraws_what_is_open_and_is_kept()
    {
        using var game = TestGame.Start();
        WindowMgr.Instance.OpenWindow<SettingWindow>();
        game.Tap<SettingWindow>(Rows + "Btn_language");
        var list = game.Find<LanguageWindow>("Language/preview/Scroll View/Viewport/Content");
        Assert.Equal(15, list.FindAllInChildren<Label>().Count(name => !name.LacksGlyphs));

        game.Tap(list.Find(nameof(SystemLanguage.Japanese))!);
        var title = game.Find<SettingWindow>("bg/title").Get<Label>()!;
        Assert.Equal((RefLanguage.GetValue("Settings"), true), (title.Text, title.Bold));
        Assert.Equal("日本語", game.TextOf<SettingWindow>(Rows + "Btn_language/language"));
        Assert.False(game.IsOpen<LanguageWindow>());

        game.Restart();
        Assert.Equal((SystemLanguage.Japanese, "ja"), (LanguageMgr.Instance.CurLang, Fonts.Language));
    }

    [Theory]
    [InlineData("pt-BR", SystemLanguage.Portuguese)]
    [InlineData("zh", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-TW", SystemLanguage.ChineseTraditional)]
    [InlineData("nl-NL", SystemLanguage.English)]
    public void A_first_start_takes_the_language_of_the_device(string tag, SystemLanguage expected)
    {
        using var game = TestGame.Start(new() { Data = Saves.Unguided.Data.Copy(), SystemLanguage = tag }, Saves.FirstDay);
        Assert.Equal(expected, LanguageMgr.Instance.CurLang);
    }

    [Fact]
    public void A_label_that_code_fills_keeps_its_text_when_the_language_changes()
    {
        using var stage = Stage.Start();
        var label = stage.Show(Kit.Text("", 24, 100, 30, "12.4K").With(new LangProxy { isDynamic = true })).Get<Label>()!;
        LanguageMgr.Instance.SwitchLanguage(SystemLanguage.German);
        Assert.Equal("12.4K", label.Text);
    }
}
