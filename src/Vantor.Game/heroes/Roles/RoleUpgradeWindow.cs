/*
 * Presents a skill that a hero has just gained, either passive or unique. Both public methods go
 * through Show, which stores the hero and the skill and then opens the window, and OnPreOpen draws
 * from those two fields. A null passive skill means that the hero's unique skill is meant.
 * RoleSkillPanel calls in here when it hears of an unlock.
 */
namespace Vantor;

/// <summary>The popup that celebrates a hero's newly unlocked skill.</summary>
public sealed partial class RoleUpgradeWindow : WiredWindow<RoleUpgradeWindow>
{
    private const string BonusColour = "#02F800";

    private Image imgChar = null!;
    private Label txtName = null!;
    private Label txtLv = null!;
    private Node topStarTr = null!;
    private StarsListPanel starsListPanel = null!;
    private Image imgSkillIcon = null!;
    private Label txtSkillDetail = null!;
    private RoleInfo? roleInfo;
    private BaseRoleSkillInfo? passiveSkillInfo;

    public void ShowPassiveSkill(BaseRoleSkillInfo skill) => Show(skill.roleInfo, skill);

    public void ShowUniqueSkill(RoleInfo hero) => Show(hero, null);

    protected override void InitCtrl()
    {
        imgChar = Child<Image>("Root/char");
        txtName = Child<Label>("Root/detailRoot/title/name");
        txtLv = Child<Label>("Root/detailRoot/title/lvBG/lv");
        topStarTr = Child<Node>("Root/detailRoot/title/top");
        starsListPanel = new StarsListPanel(Child<Node>("Root/detailRoot/title/top/StarRoot"));
        imgSkillIcon = Child<Image>("Root/detailRoot/unlockSkill/SkillRoot/icon");
        txtSkillDetail = Child<Label>("Root/detailRoot/unlockSkill/detail");
        Wiring.Click(Child<Button>("Root/detailRoot/btnClose"), Close);
    }

    protected override void OnPreOpen()
    {
        // Opened without Show there is no hero, so it stops before the sound and leaves the
        // controls alone.
        if (roleInfo is not { } hero)
        {
            return;
        }

        SoundMgr.Instance.PlaySound("upgrade");
        imgChar.ShowIcon(hero);
        Util.SetText(txtName, hero.refRole.Name);
        Util.SetText(txtLv, "Lv {0}", hero.Lv);
        // A hero without stars gets no star row at all, not a row of empty ones.
        topStarTr.Active = hero.StarLv > 0;
        starsListPanel.ShowStar(hero.StarLv, RoleInfo.maxStarLv);
        if (passiveSkillInfo is { } passive)
        {
            string amount = EffectText.Tint($"+{EffectText.WholePercent(passive.value)}", BonusColour);
            Util.SetSprite(imgSkillIcon, passive.GetIconStr(), "UI/Mastery");
            Util.SetNormalText(txtSkillDetail, PlayerMgr.GetExtraDataDesc(passive.type) + amount);
        }
        else if (hero.refUniqueSkill is { } unique)
        {
            // Shares the panel's drawing, so icon and damage text are the same as on the skill
            // card.
            RoleSkillPanel.ShowUniqueSkill(hero, unique, imgSkillIcon, txtSkillDetail);
        }
    }

    private void Show(RoleInfo hero, BaseRoleSkillInfo? passive)
    {
        roleInfo = hero;
        // Null is stored too: a passive skill left from an earlier popup would otherwise be shown
        // in place of the unique one.
        passiveSkillInfo = passive;
        Open();
    }
}
