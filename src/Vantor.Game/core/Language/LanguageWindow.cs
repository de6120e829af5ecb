namespace Vantor;

/// <summary>Lists the languages by their own names and switches to the one that is tapped.</summary>
public sealed partial class LanguageWindow : BaseWindowWrapper<LanguageWindow>
{
    private Button btnClose = null!;

    public IReadOnlyList<LangBtnView> btnViewList { get; private set; } = [];

    protected override void InitCtrl()
    {
        btnClose = Util.GetChildControl<Button>(Node, "Language/close");
        var viewPrefab = Util.GetChildControl<Node>(Node, "Language/preview/Scroll View/Viewport/Content/LanguageBtn");
        viewPrefab.Active = false;
        var languages = LanguageMgr.Instance.languageDic.Keys;
        btnViewList = [.. languages.Select(lang => new LangBtnView(viewPrefab.Clone(viewPrefab.Parent!), lang))];
    }

    protected override void InitMsg() => Util.AddClickListener(btnClose.Clicked, CloseWindow);

    protected override void ClearMsg() => Util.RemoveClickListener(btnClose.Clicked, CloseWindow);
}
