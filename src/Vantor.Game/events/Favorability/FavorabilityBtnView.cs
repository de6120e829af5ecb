/*
 * Ties one tab cell to the race it currently shows. The constructor finds the controls and
 * attaches the click, and SetData fills them and can be called again for another group.
 */
namespace Vantor;

/// <summary>The gallery's tab of one race, which keeps its name secret until a creature of it is unlocked.</summary>
public sealed class FavorabilityBtnView
{
    private readonly Label txtBtn;
    private readonly Node imgTip;
    private readonly StateLook look;
    private RaceType race;

    public FavorabilityBtnView(Node cell)
    {
        txtBtn = Util.GetChildControl<Label>(cell, "btn/name");
        imgTip = Util.GetChildControl<Node>(cell, "hint");
        look = new StateLook(cell);
        var btn = Util.GetChildControl<Button>(cell, "btn");
        // The lambda reads the race field when clicked, not when attached, so a refilled cell
        // selects the race last given to SetData.
        Util.AddClickListener(btn.Clicked, () => FavorabilityWindow.Instance.SelectPage(race));
    }

    public void SetData(FavorabilityGroup group, bool selected)
    {
        race = group.raceType;
        // One unlocked creature is enough to reveal the name; with none the tab reads "???".
        Util.SetNormalText(txtBtn, group.GetUnlockList().Count > 0 ? RaceName(race) : "???");
        imgTip.Active = group.CanShowTip();
        look.Set(selected);
    }

    /// <summary>
    /// A race without an arm of its own is shown as "Guardians", so a new race needs a line here to
    /// get its own name.
    /// </summary>
    private static string RaceName(RaceType race) => race switch
    {
        RaceType.Deer => RefLanguage.GetValue("Deer"),
        RaceType.Harpy => RefLanguage.GetValue("Birds"),
        RaceType.MothGirl => RefLanguage.GetValue("Moths"),
        RaceType.Centaur => RefLanguage.GetValue("Ponies"),
        RaceType.WolfGirl => RefLanguage.GetValue("Wolves"),
        RaceType.Goat => RefLanguage.GetValue("Goats"),
        RaceType.Lamia => RefLanguage.GetValue("Serpents"),
        _ => RefLanguage.GetValue("Guardians"),
    };
}
