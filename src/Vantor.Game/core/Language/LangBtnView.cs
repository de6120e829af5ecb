/*
 * Turns a cloned list node into one language's button: the constructor names, labels and wires it,
 * and a tap switches the language, then closes the window.
 */
namespace Vantor;

/// <summary>A button of the language list, named in its own language and script.</summary>
public sealed class LangBtnView
{
    private readonly SystemLanguage lang;

    public LangBtnView(Node go, SystemLanguage lang)
    {
        this.lang = lang;
        go.Name = lang.ToString();
        go.Active = true;
        var txtDesc = Util.GetChildControl<Label>(go, "name");
        // Picks fonts by this button's language, not the current one, since each name is in its
        // own script.
        txtDesc.Language = LanguageMgr.TagOf(lang);
        Util.SetNormalText(txtDesc, LanguageMgr.Instance.GetLanguageDesc(lang));
        Util.AddClickListener(go.Get<Button>()!.Clicked, OnClick);
    }

    public void OnClick()
    {
        LanguageMgr.Instance.CurLang = lang;
        WindowMgr.Instance.CloseWindow<LanguageWindow>();
    }
}
