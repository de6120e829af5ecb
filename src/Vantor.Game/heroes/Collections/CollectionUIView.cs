/*
 * Binds one list cell to whichever collection SetData hands it, and redraws the whole card from
 * that. The same view gets another collection when its cell is reused, so SetData sets each part
 * outright, whatever was drawn before. A click on the button levels the stored collection but
 * draws nothing itself; the new state appears when the window fills the cell again.
 */
namespace Vantor;

/// <summary>One collection: its members, its bonus, and the button that levels it.</summary>
public sealed class CollectionUIView : PanelView
{
    private readonly Label txtTitle;
    private readonly Label txtEffect;
    private readonly Node imgLock;
    private readonly Button btnUpgrade;
    private readonly StateLook upgradeStateList;
    private readonly Node imgTip;
    private readonly Node rectContent;
    private readonly ViewRow<CollectionItemUIView> itemViewList;
    /// <summary>
    /// Null until the first SetData, which is why the click handler tests it.
    /// </summary>
    private CollectionInfo? info;

    public CollectionUIView(Node itemGO)
        : base(itemGO)
    {
        txtTitle = Child<Label>("bg/titleBG/name");
        txtEffect = Child<Label>("rewardBG/reward");
        imgLock = Child<Node>("imgLock");
        btnUpgrade = Child<Button>("rewardBG/Enhance");
        upgradeStateList = new StateLook(btnUpgrade.Node);
        imgTip = Child<Node>("rewardBG/Enhance/hint");
        rectContent = Child<Node>("bg/Scroll View/Viewport/Content");
        itemViewList = new(Child<Node>("bg/Scroll View/Viewport/Content/ItemUIView"), cell => new CollectionItemUIView(cell));
        Util.AddClickListener(btnUpgrade.Clicked, OnUpgradeClick);
    }

    public void SetData(CollectionInfo collection)
    {
        info = collection;
        bool canUpgrade = collection.CanUpgrade();
        Util.SetNormalText(txtTitle, $"{RefLanguage.GetValue(collection.refCollection.Name)} {EffectText.Level(collection.Lv)}");
        // The argument -1 stands for the collection's own level, so the bonus is BaseValue times
        // Lv and reads as zero at level 0.
        Util.SetNormalText(txtEffect, Bonus(collection.GetExtraEffectType(), collection.GetOwnEffect(-1)));
        btnUpgrade.Node.Active = !collection.IsMax;
        upgradeStateList.Set(canUpgrade);
        imgTip.Active = canUpgrade;
        // The lock goes as soon as the first level is within reach, not only once it is taken: at
        // level 0 with every member at level 1 the button is lit and the lock is hidden.
        imgLock.Active = !collection.IsUnlock && !canUpgrade;
        itemViewList.Show(collection.unitList, (view, unit) => view.SetData(unit, collection.TargetLv));
        // A reused cell would otherwise keep the scroll position of the collection it showed
        // before.
        rectContent.AnchoredPosition = Vector2.Zero;
    }

    private static string Bonus(ExtraPlayerDataType kind, double value)
    {
        // Attack and health are flat amounts; the other kinds are fractions and print as
        // percentages.
        bool isFlat = kind is ExtraPlayerDataType.BaseATK or ExtraPlayerDataType.BaseHP;
        return $"{PlayerMgr.GetExtraDataDesc(kind)}+{(isFlat ? EffectText.Short(value) : EffectText.WholePercent(value))}";
    }

    private void OnUpgradeClick()
    {
        // Upgrade sends its message even if it climbs no level, so the check keeps a click on a
        // greyed button from announcing anything.
        if (info?.CanUpgrade() == true)
        {
            SoundMgr.Instance.PlaySound("upgrade");
            info.Upgrade(true);
            // Sent after Upgrade, so that listeners find the new level already in place.
            Send.SendMsg(SendType.CheckFightPower);
        }
    }
}
