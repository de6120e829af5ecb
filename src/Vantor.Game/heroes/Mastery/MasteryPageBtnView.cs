/*
 * Draws one tree's button and switches the page to that tree on a tap. Which tree is shown is not
 * stored here but read from the page, so the button has to be refreshed whenever the page's chosen
 * tree changes; the page does so in RefreshPageBtn.
 */
namespace Vantor;

/// <summary>The button that shows one of the two mastery trees.</summary>
public sealed class MasteryPageBtnView : PanelView
{
    private readonly MasteryPageView pageView;
    private readonly MasteryGroup group;
    private readonly Node lockTr;
    private readonly Node bgTr;
    private readonly Node maskTr;
    private readonly Label txtName;
    private readonly Node tipTr;

    public MasteryPageBtnView(Node itemGO, MasteryPageView page, MasteryType type)
        : base(itemGO)
    {
        pageView = page;
        group = MasteryMgr.Instance.groupDic[type];
        lockTr = Child<Node>("bg_lock");
        bgTr = Child<Node>("bg");
        maskTr = Child<Node>("mask");
        txtName = Child<Label>("bg/name");
        tipTr = Child<Node>("hint");
        Util.AddClickListener(itemGO.GetOrAdd<Button>().Clicked, OnBtnClick);
    }

    /// <summary>
    /// Before the page has chosen a node its masteryGroup is null, so no button counts as shown.
    /// </summary>
    private bool IsShown => pageView.masteryGroup == group;

    public void Refresh()
    {
        bool locked = group.IsLock();
        lockTr.Active = locked;
        bgTr.Active = !locked;
        maskTr.Active = !IsShown;
        tipTr.Active = !locked && group.HasCanUpgradeMastery();
        Util.SetText(txtName, group.masteryType.ToString());
    }

    private void OnBtnClick()
    {
        // The shown tree is left alone, since selecting it again would move the choice back to its
        // first node.
        if (!IsShown && !group.IsLock())
        {
            pageView.SelectMasteryPage(group.masteryType, onOpen: false);
        }
    }
}
