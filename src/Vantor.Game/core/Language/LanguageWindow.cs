namespace Vantor;

/// <summary>Lists the languages by their own names and switches to the one that is tapped.</summary>
public sealed partial class LanguageWindow : BaseWindowWrapper<LanguageWindow>
{
    private Button btnClose = null!;

    protected override void InitCtrl()
    {
        btnClose = Util.GetChildControl<Button>(Node, "Language/close");
        var viewPrefab = Util.GetChildControl<Node>(Node, "Language/preview/Scroll View/Viewport/Content/LanguageBtn");
        viewPrefab.Active = false;
        foreach (var (language, name) in LanguageMgr.Instance.languageDic)
        {
            var row = viewPrefab.Clone(viewPrefab.Parent!);
            row.Name = language.ToString();
            row.Active = true;
            var txtDesc = Util.GetChildControl<Label>(row, "name");
            txtDesc.Language = LanguageMgr.TagOf(language);
            Util.SetNormalText(txtDesc, name);
            Util.AddClickListener(row.Get<Button>()!.Clicked, () => Choose(language));
        }
    }

    protected override void InitMsg() => Util.AddClickListener(btnClose.Clicked, CloseWindow);

    protected override void ClearMsg() => Util.RemoveClickListener(btnClose.Clicked, CloseWindow);

    private void Choose(SystemLanguage language)
    {
        LanguageMgr.Instance.CurLang = language;
        CloseWindow();
    }
}
