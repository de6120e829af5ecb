namespace Vantor;

/// <summary>The sound, music and vibration switches, and the way to the language list.</summary>
public sealed partial class SettingWindow : BaseWindowWrapper<SettingWindow>
{
    private SettingSwitchView[] switchViews = [];
    private Button btnClose = null!;
    private Button btnLanguage = null!;
    private Label txtLanguage = null!;

    protected override void InitCtrl()
    {
        var view = Util.GetChildControl<Node>(Node, "bg/preview/view");
        switchViews =
        [
            new(SettingSwitchType.Sound, Util.GetChildControl<Button>(view, "Btn_sound")),
            new(SettingSwitchType.Music, Util.GetChildControl<Button>(view, "Btn_music")),
            new(SettingSwitchType.Vibrate, Util.GetChildControl<Button>(view, "Btn_vibrate")),
        ];
        btnClose = Util.GetChildControl<Button>(Node, "bg/close");
        btnLanguage = Util.GetChildControl<Button>(view, "Btn_language");
        txtLanguage = Util.GetChildControl<Label>(view, "Btn_language/language");
    }

    protected override void OnPreOpen() => Refresh();

    protected override void InitMsg()
    {
        Util.AddClickListener(btnClose.Clicked, CloseWindow);
        Util.AddClickListener(btnLanguage.Clicked, OnLanguageClick);
        Send.RegisterMsg(SendType.LangChange, OnLangChange);
    }

    protected override void ClearMsg()
    {
        Util.RemoveClickListener(btnClose.Clicked, CloseWindow);
        Util.RemoveClickListener(btnLanguage.Clicked, OnLanguageClick);
        Send.UnregisterMsg(SendType.LangChange, OnLangChange);
    }

    private static void OnLanguageClick() => WindowMgr.Instance.OpenWindow<LanguageWindow>();

    private void OnLangChange(object[] args) => Refresh();

    private void Refresh()
    {
        Array.ForEach(switchViews, view => view.Refresh());
        Util.SetNormalText(txtLanguage, LanguageMgr.Instance.GetLanguageDesc(LanguageMgr.Instance.CurLang));
    }
}
