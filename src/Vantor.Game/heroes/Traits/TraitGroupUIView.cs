/*
 * Shows one element's level and its list of bonuses. The constructor looks the group up once, so
 * TraitMgr must have been initialised by then; Refresh reads the current level from that shared
 * group.
 */
namespace Vantor;

/// <summary>One element in the list of element bonuses; the bonuses that it has reached are lit.</summary>
public sealed class TraitGroupUIView : PanelView
{
    /// <summary>
    /// Null when the group table has no row for the element; Refresh then leaves the entry as it
    /// is.
    /// </summary>
    private readonly TratiGroupInfo? groupInfo;
    private readonly Node imgInactive;
    private readonly Node imgActive;
    private readonly Label txtName;
    private readonly Label txtLv;
    private readonly ViewRow<Label> effectList;

    public TraitGroupUIView(Node itemGO, TraitGroupType type)
        : base(itemGO)
    {
        groupInfo = TraitMgr.Instance.GetGroupInfo(type);
        imgInactive = Child<Node>("rankBG_inactive");
        imgActive = Child<Node>("rankBG_active");
        txtName = Child<Label>("name");
        txtLv = Child<Label>("lv");
        effectList = new(Child<Node>("detailRoot/detail"), line => line.GetOrAdd<Label>());
    }

    public void Refresh()
    {
        if (groupInfo is not { } group)
        {
            return;
        }

        imgActive.Active = group.IsUnlock();
        imgInactive.Active = !imgActive.Active;
        Util.SetText(txtName, "{0} Magic", EffectText.Name(group.groupType));
        txtLv.Text = EffectText.Level(group.lv);
        // Each bonus gets a line that starts with the level it needs, such as "(3)" for a TargetLv
        // of 3, and is lit once the group has reached it.
        effectList.Show(group.groupList, (line, bonus) =>
        {
            string description = RefLanguage.GetValueParam(bonus.Desc, EffectText.ExactPercent(bonus.BaseValue));
            Util.SetNormalText(line, $"({bonus.TargetLv}) {description}");
            new StateLook(line.Node).Set(group.HasReached(bonus));
        });
    }
}
