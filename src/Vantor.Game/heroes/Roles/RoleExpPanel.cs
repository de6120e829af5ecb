/*
 * Draws a hero's level, stars and experience from the RoleInfo given to Show, and hides the whole
 * panel while the hero is locked. It keeps no hero of its own, so each change needs another call.
 */
namespace Vantor;

/// <summary>An owned hero's level, stars and experience bar.</summary>
public sealed class RoleExpPanel : PanelView
{
    private readonly Image imgExpPercent;
    private readonly Label txtExpPercent;
    private readonly Node imgBaseLvBG;
    private readonly Node imgStarLvBG;
    private readonly Label txtLv;
    private readonly Label txtStar;
    private readonly StateLook lvBGChangeList;

    public RoleExpPanel(Node itemGO)
        : base(itemGO)
    {
        imgExpPercent = Child<Image>("mask/percent");
        txtExpPercent = Child<Label>("detail");
        imgBaseLvBG = Child<Node>("lvBG/star/baseBG");
        imgStarLvBG = Child<Node>("lvBG/star/starBG");
        txtLv = Child<Label>("lvBG/lv");
        txtStar = Child<Label>("lvBG/star/num");
        lvBGChangeList = new StateLook(Child<Node>("lvBG"));
    }

    public void Show(RoleInfo hero)
    {
        ItemGO.Active = hero.IsUnlock;
        // At the top level there is nothing to count towards: the bar is emptied and the text
        // names the top level instead of a count such as 12/30.
        imgExpPercent.FillAmount = hero.IsMax ? 0 : hero.GetPiecesPercent();
        Util.SetNormalText(
            txtExpPercent, hero.IsMax ? RefLanguage.GetValue("Max Level") : $"{hero.Pieces}/{hero.GetTargetPieces()}");
        txtLv.Text = EffectText.Level(hero.Lv);
        txtStar.Text = hero.StarLv.ToString();

        // One flag decides both star backgrounds and the look of the level plate, so they always
        // agree.
        bool hasStars = hero.StarLv > 0;
        imgBaseLvBG.Active = !hasStars;
        imgStarLvBG.Active = hasStars;
        lvBGChangeList.Set(hasStars);
    }
}
