/*
 * Draws one cell of the skill row and answers the tip's questions about it. SetData has to come
 * first, since the properties and the click all rely on skillInfo. The promotion skill can fill
 * two cells with the same skill object, and isNextStep alone tells the current star from the
 * preview of the next.
 */
namespace Vantor;

/// <summary>One passive skill of a hero, lit once it is unlocked.</summary>
public sealed class RoleSkillUIView : PanelView
{
    private readonly UIStateChangeProxy bgChange;
    private readonly Node imgFade;
    private readonly Image imgIcon;
    private readonly Node imgStar;
    private readonly Label txtStar;
    private readonly Node imgLock;
    private readonly Label txtLv;
    private bool isNextStep;

    public RoleSkillUIView(Node itemGO, RoleSkillPanel panel)
        : base(itemGO)
    {
        bgChange = Child<UIStateChangeProxy>("bg");
        imgFade = Child<Node>("bg/fade");
        imgIcon = Child<Image>("bg/icon");
        imgStar = Child<Node>("bg/star");
        txtStar = Child<Label>("bg/star/num");
        imgLock = Child<Node>("bg/lock");
        txtLv = Child<Label>("bg/lock/num");
        Util.AddClickListener(Child<Button>("bg").Clicked, () => panel.SkillClick(ItemGO.Position, this));
    }

    public BaseRoleSkillInfo skillInfo { get; private set; } = null!;

    /// <summary>
    /// A preview stays unlit although its skill is unlocked.
    /// </summary>
    public bool IsLit => skillInfo.IsUnlock && !isNextStep;

    /// <summary>The level or star from which this cell's bonus counts.</summary>
    public int UnlockAt => skillInfo.unlockLv + (isNextStep ? 1 : 0);

    /// <summary>
    /// The skill's value holds only the current star's bonus, so star bonuses are computed from
    /// UnlockAt. At two stars the normal cell asks for the value of 2 and the preview for that of
    /// 3.
    /// </summary>
    public float Bonus => skillInfo.isStarLock ? RoleInfo.GetPromotionEffectValue(UnlockAt) : skillInfo.value;

    /// <summary>Shows a skill, or with <paramref name="nextStep"/> what the promotion skill becomes at the next star.</summary>
    public void SetData(BaseRoleSkillInfo skill, bool nextStep)
    {
        skillInfo = skill;
        isNextStep = nextStep;
        Util.SetSprite(imgIcon, skill.GetIconStr(), "UI/Mastery");
        Refresh();
    }

    private void Refresh()
    {
        bgChange.SetColor(IsLit ? UIChangeState.Active : UIChangeState.InActive);
        imgFade.Active = IsLit;
        imgLock.Active = !IsLit;
        txtLv.Text = EffectText.Level(UnlockAt);
        // The requirement is given either as a level or as a star, never both.
        txtLv.Node.Active = !skillInfo.isStarLock;
        txtStar.Text = UnlockAt.ToString();
        imgStar.Active = skillInfo.isStarLock;
    }
}
