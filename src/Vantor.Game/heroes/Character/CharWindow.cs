/*
 * Holds one page view per tab and shows at most one of them at a time. InitCtrl pairs each page
 * with its tab button; a tap reaches SelectPage through the page's own OnPageClick, which checks
 * the unlock first. Opening the window refreshes the pages at once but selects one only at the end
 * of the frame. The sign behind the tabs slides after a tap and is otherwise placed directly, with
 * OnFrame putting it back whenever its tab has moved.
 */
namespace Vantor;

/// <summary>The character window: a row of tabs over the hero, skill, relic, mastery and trait pages.</summary>
public sealed partial class CharWindow : WiredWindow<CharWindow>
{
    /// <summary>The page shown. Another feature may set it before opening the window.</summary>
    public CharPageType curSelectType = CharPageType.Hero;

    private const float SignSlideTime = 0.1f;

    /// <summary>
    /// Keyed by each page's own type; CharPageType.None has no entry, so looking it up gives null.
    /// </summary>
    private readonly Dictionary<CharPageType, BaseCharPageView> pageDic = [];
    private Label txtTitle = null!;
    private Node selectSignTr = null!;
    private Routine? coDelaySelect;
    private Tween? tweenerSelect;

    public BaseCharPageView? GetPage(CharPageType type) => pageDic.GetValueOrDefault(type);

    public T? GetPage<T>(CharPageType type)
        where T : BaseCharPageView => MyToolMgr.ConvertTo<T>(GetPage(type));

    /// <summary>Shows a page, or none. <paramref name="selectTr"/> is the tab that was tapped, if the player chose.</summary>
    public void SelectPage(CharPageType type, Node? selectTr = null)
    {
        // Only a tap on the tab already shown is ignored. A call without a tab goes through even
        // for the same type, which DelaySelect relies on: curSelectType already holds its target
        // before any page is shown.
        if (type == curSelectType && selectTr is not null)
        {
            return;
        }

        curSelectType = type;
        // With None no page matches, so all are hidden, while the title and the sign stay as they
        // were.
        foreach (var page in pageDic.Values)
        {
            page.Show(page.type == type);
        }

        if (GetPage(type) is { } shown)
        {
            MoveSign(shown.btnPage.Node, slide: selectTr is not null);
            RefreshTitle();
        }
    }

    public void RefreshPage() => ForEachPage(page => page.Refresh());

    protected override void InitCtrl()
    {
        txtTitle = Child<Label>("Root/top/txt");
        selectSignTr = Child<Node>("Root/selectBtn/SelectSign");
        AddCharPage(new HeroPageView(Child<Node>("Root/CharPage"), Tab("SelectBtn")));
        AddCharPage(new SkillPageView(Child<Node>("Root/SkillPage"), Tab("SelectBtn (1)")));
        AddCharPage(new RelicPageView(Child<Node>("Root/RelicPage"), Tab("SelectBtn (2)")));
        AddCharPage(new MasteryPageView(Child<Node>("Root/TalentPage"), Tab("SelectBtn (3)")));
        AddCharPage(new TraitPageView(Child<Node>("Root/TraitPage"), Tab("SelectBtn (4)")));
        // Pieces and unlocks change only the dots and locks on the tabs, so the pages' contents
        // are not refreshed for them.
        Wiring.Hear(() => ForEachPage(page => page.RefreshTip()), SendType.ItemPiecesChange);
        Wiring.Hear(() => ForEachPage(page => page.RefreshUnlock()), SendType.SystemUnlock);
        Wiring.Hear(
            () =>
            {
                RefreshTitle();
                RefreshPage();
            },
            SendType.LangChange);

        Button Tab(string name) => Child<Button>($"Root/selectBtn/BtnRoot/{name}");
    }

    protected override void OnPreOpen()
    {
        ForEachPage(page => page.OnPreOpen());
        // curSelectType is read when the routine resumes, so a selection made earlier in the same
        // frame is respected.
        coDelaySelect = CoDelegator.Coroutine(DelaySelect());
    }

    protected override void OnClose()
    {
        base.OnClose();
        // Closing within the opening frame would otherwise let the pending routine select a page
        // on a closed window.
        CoDelegator.StopCoroutineEx(coDelaySelect);
        // A page chosen by another feature holds for one opening; the next starts on the hero page
        // again.
        curSelectType = CharPageType.Hero;
    }

    protected override void OnFrame()
    {
        ForEachPage(static page => page.OnUpdate());

        // The tabs are as wide as their names need, so they move when the language changes.
        if (tweenerSelect is not { IsActive: true } && GetPage(curSelectType) is { } shown && !IsOn(shown.btnPage.Node))
        {
            MoveSign(shown.btnPage.Node, slide: false);
        }
    }

    private void RefreshTitle()
    {
        if (GetPage(curSelectType) is not null)
        {
            // The enum member's name is itself the text handed over, so renaming a member of
            // CharPageType changes the title.
            Util.SetText(txtTitle, curSelectType.ToString());
        }
    }

    private void AddCharPage(BaseCharPageView page)
    {
        // Add throws on a second page of the same type, so every page needs its own CharPageType.
        pageDic.Add(page.type, page);
        Wiring.Add(page.InitMsg, page.ClearMsg);
    }

    private void ForEachPage(Action<BaseCharPageView> step)
    {
        foreach (var page in pageDic.Values)
        {
            step(page);
        }
    }

    /// <summary>The tabs have no positions for the sign to take until the opening frame has been laid out.</summary>
    private IEnumerator<Wait> DelaySelect()
    {
        yield return Wait.EndOfFrame;
        SelectPage(curSelectType);
    }

    private void MoveSign(Node tab, bool slide)
    {
        // A slide still running would go on writing the sign's position and fight with the new
        // move.
        tweenerSelect?.Kill();
        // Start and end are captured once. If the tab moves during the slide, the sign lands on
        // the old spot and OnFrame corrects it once the tween is no longer active.
        var (from, fromWidth) = (selectSignTr.Position, selectSignTr.Size.X);
        var (to, toWidth) = (tab.Position, tab.Size.X);
        if (slide)
        {
            tweenerSelect = Tween.Value(0f, 1f, SignSlideTime, t => PlaceSign(Vector3.Lerp(from, to, t), float.Lerp(fromWidth, toWidth, t)));
        }
        else
        {
            PlaceSign(to, toWidth);
        }
    }

    private void PlaceSign(Vector3 position, float width)
    {
        selectSignTr.Position = position;
        selectSignTr.Size = selectSignTr.Size with { X = width };
    }

    /// <summary>
    /// The position is compared by squared distance, so 0.01 means within 0.1 units, the same
    /// tolerance as for the width.
    /// </summary>
    private bool IsOn(Node tab) =>
        Vector3.DistanceSquared(selectSignTr.Position, tab.Position) < 0.01f && MathF.Abs(selectSignTr.Size.X - tab.Size.X) < 0.1f;
}
