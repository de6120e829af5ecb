/*
 * Draws one hero's cell and reports clicks on it with the hero it shows. SetData may be called
 * again with another hero, as it sets every part anew, and must have run before the first click.
 */
namespace Vantor;

/// <summary>One hero in the strip of the hero window.</summary>
public sealed class RoleUIView : PanelView
{
    private readonly BaseRoleIconView roleIconView;
    private readonly Image imgRank;
    private readonly Node imgLvBG;
    private readonly Label txtLv;
    private readonly Node imgSelect;
    private readonly Node txtSelected;
    private readonly Node imgLock;
    private readonly Label txtName;

    public RoleUIView(Node itemGO, Action<RoleInfo> onChosen)
        : base(itemGO)
    {
        roleIconView = new BaseRoleIconView(Child<Image>("Active/charMask/char"));
        imgRank = Child<Image>("Active/rankBG/rank");
        imgLvBG = Child<Node>("Active/lvBG");
        txtLv = Child<Label>("Active/lvBG/lv");
        imgSelect = Child<Node>("Active/SelectOutline");
        txtSelected = Child<Node>("Active/txtSelected");
        imgLock = Child<Node>("Active/lock");
        txtName = Child<Label>("nameBG/name");
        // The lambda reads roleInfo when the click comes, not when the cell is built, so a
        // refilled cell reports its present hero.
        Util.AddClickListener(itemGO.GetOrAdd<Button>().Clicked, () => onChosen(roleInfo));
    }

    public RoleInfo roleInfo { get; private set; } = null!;

    public void SetData(RoleInfo hero, bool chosen)
    {
        roleInfo = hero;
        roleIconView.RefreshRole(hero.refRole);
        imgRank.ShowRank(hero.refRole.RoleRank);
        Util.SetText(txtName, hero.refRole.Name);
        txtLv.Text = EffectText.Level(hero.Lv);
        imgLvBG.Active = hero.IsUnlock;
        imgLock.Active = !hero.IsUnlock;
        imgSelect.Active = chosen;
        // Two separate marks: the outline follows the caller's choice, this one the hero who is
        // equipped.
        txtSelected.Active = hero.IsEquipped;
    }
}
