namespace Vantor;

/// <summary>Lists the languages by their own names and switches to the one that is tapped.</summary>
public sealed partial class LanguageWindow : WiredWindow<LanguageWindow>
{
    private Button btnClose = null!;

    public IReadOnlyList<LangBtnView> btnViewList { get; private set; } = [];

    protected override void InitCtrl()
    {
        btnClose = Child<Button>("Language/close");
        var viewPrefab = Child<Node>("Language/preview/Scroll View/Viewport/Content/LanguageBtn");
        viewPrefab.Active = false;
        var languages = LanguageMgr.Instance.languageDic.Keys;
        btnViewList = [.. languages.Select(lang => new LangBtnView(viewPrefab.Clone(viewPrefab.Parent!), lang))];
        Wiring.Click(btnClose, CloseWindow);
    }
}
