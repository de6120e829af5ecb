/*
 * Draws one creature on a gallery card and opens its garden on a click. The constructor finds the
 * controls and attaches the click; SetData must follow before the card can be used, and can be
 * called again to show another creature. What a locked card shows and whether it reacts both
 * depend on IsUnlock.
 */
namespace Vantor;

/// <summary>A creature's card: a silhouette with the place to meet it while locked, then its portrait and progress.</summary>
public sealed class FavorabilityView
{
    private readonly Image imgChar;
    private readonly Label txtLv;
    private readonly Image imgExpPercent;
    private readonly Label txtExpPercent;
    private readonly Node imgCanUp;
    private readonly Node imgLock;
    private readonly Node newSignTr;
    private readonly Node imgConditionBG;
    private readonly Label txtCondition;
    private FavorabilityInfo info = null!;

    public FavorabilityView(Node cell)
    {
        imgChar = Util.GetChildControl<Image>(cell, "Active/charMask/char");
        txtLv = Util.GetChildControl<Label>(cell, "Active/lvBG/lv");
        imgExpPercent = Util.GetChildControl<Image>(cell, "Active/expRoot/mask/percent");
        txtExpPercent = Util.GetChildControl<Label>(cell, "Active/expRoot/num");
        imgCanUp = Util.GetChildControl<Node>(cell, "Active/expRoot/up");
        imgLock = Util.GetChildControl<Node>(cell, "Active/lock");
        newSignTr = Util.GetChildControl<Node>(cell, "Active/NewSign");
        imgConditionBG = Util.GetChildControl<Node>(cell, "conditionBG");
        txtCondition = Util.GetChildControl<Label>(cell, "conditionBG/txtCondition");
        Util.AddClickListener(cell.Get<Button>()!.Clicked, OnClick);
    }

    public void SetData(FavorabilityInfo info)
    {
        this.info = info;
        info.ShowPortrait(imgChar);
        // The table's scale goes on the portrait itself and multiplies with the scale that the
        // card's template puts on charMask.
        Util.SetScale(imgChar.Node, info.refFavorability.UIScale);
        // A black tint leaves only the outline shape of the picture.
        imgChar.Color = info.IsUnlock ? Color.White : Color.Black;
        Util.SetText(txtLv, "Lv {0}", info.Lv);
        imgExpPercent.FillAmount = info.GetExpProgress();
        Util.SetNormalText(txtExpPercent, info.GetExpDesc());
        imgCanUp.Active = info.CanUpgrade();
        imgLock.Active = !info.IsUnlock;
        newSignTr.Active = info.IsNew();

        // Null for an unlocked creature, and also for a locked one with no stage left. With stages
        // 3, 8 and 12, a campaign at 9 gives 12, while one at 13 gives null and hides the strip.
        var level = info.IsUnlock ? null : info.GetRefFightLevel();
        imgConditionBG.Active = level is not null;
        if (level is not null)
        {
            Util.SetNormalText(txtCondition, PlaceOf(level));
        }
    }

    /// <summary>
    /// A mission has its own title. Other fights use the spaced name of their type as the language
    /// key, so renaming a FightType value also changes the text looked up.
    /// </summary>
    private static string PlaceOf(RefFightLevel level) => level.Type == FightType.Mission
        ? level.GetTitleStr()
        : RefLanguage.GetValue(MyToolMgr.SpacingStr(level.Type.ToString(), " "));

    private void OnClick()
    {
        // The unlock state is read at the click, so a creature unlocked after SetData can already
        // be visited.
        if (info.IsUnlock)
        {
            FavorabilityCtrl.Instance.StartGame(true, info.Index);
        }
    }
}
