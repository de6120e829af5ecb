namespace Vantor;

/// <summary>The badge of one element on the trait page, lit while some slot carries the element.</summary>
public sealed class TraitGroupTypeUIView : PanelView
{
    private readonly TratiGroupInfo groupInfo;
    private readonly Label txtLv;
    private readonly StateLook changeList;

    public TraitGroupTypeUIView(Node itemGO, TratiGroupInfo group)
        : base(itemGO)
    {
        groupInfo = group;
        txtLv = Child<Label>("lv");
        changeList = new StateLook(itemGO);
        Child<Image>("icon").ShowElement(group.groupType);
    }

    public void Refresh()
    {
        txtLv.Text = EffectText.Level(groupInfo.lv);
        changeList.Set(groupInfo.lv > 0);
    }
}
