/*
 * Runs the settings window. InitCtrl finds the template's controls by path and wires them, and
 * Refresh redraws the switch rows and the name of the current language. Refresh runs before the
 * window opens and again at a language change, since the texts on show depend on the language.
 */
namespace Vantor;

/// <summary>The sound, music and vibration switches, and the way to the language list.</summary>
public sealed partial class SettingWindow : WiredWindow<SettingWindow>
{
    private SettingSwitchView[] switchViews = [];
    private Button btnClose = null!;
    private Button btnLanguage = null!;
    private Label txtLanguage = null!;

    protected override void InitCtrl()
    {
        // The language list, a tap away, names each language in its own script.
        Fonts.ReadyInBackground();
        var view = Child<Node>("bg/preview/view");
        // Each view fetches its switch from SettingsMgr as it is built, so that manager has to be
        // initialised before this window is.
        switchViews =
        [
            new(SettingSwitchType.Sound, Util.GetChildControl<Button>(view, "Btn_sound")),
            new(SettingSwitchType.Music, Util.GetChildControl<Button>(view, "Btn_music")),
            new(SettingSwitchType.Vibrate, Util.GetChildControl<Button>(view, "Btn_vibrate")),
        ];
        btnClose = Child<Button>("bg/close");
        btnLanguage = Util.GetChildControl<Button>(view, "Btn_language");
        txtLanguage = Util.GetChildControl<Label>(view, "Btn_language/language");
        Wiring.Click(btnClose, CloseWindow);
        Wiring.Click(btnLanguage, OnLanguageClick);
        // Without this, a language picked from the list would leave the old name in the language
        // row.
        Wiring.Hear(OnLangChange, SendType.LangChange);
    }

    protected override void OnPreOpen() => Refresh();

    private static void OnLanguageClick() => WindowMgr.Instance.OpenWindow<LanguageWindow>();

    private void OnLangChange(object[] args) => Refresh();

    private void Refresh()
    {
        Array.ForEach(switchViews, view => view.Refresh());
        Util.SetNormalText(txtLanguage, LanguageMgr.Instance.GetLanguageDesc(LanguageMgr.Instance.CurLang));
    }
}
