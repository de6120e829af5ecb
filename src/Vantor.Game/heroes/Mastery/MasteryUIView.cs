namespace Vantor;

/// <summary>One node of a mastery tree; its plate tells an untouched node from a started and a finished one.</summary>
public sealed class MasteryUIView : PanelView
{
    private readonly Node imgOutline;
    private readonly Node imgBG;
    private readonly Node imgUseBG;
    private readonly Node imgMaxBG;
    private readonly Image imgIcon;
    private readonly Node imgLock;
    private readonly Node imgUnlimited;
    private readonly Label txtLv;
    private MasteryInfo masteryInfo = null!;

    public MasteryUIView(Node itemGO, Action<MasteryInfo> onChosen)
        : base(itemGO)
    {
        imgOutline = Child<Node>("outline");
        imgBG = Child<Node>("BG");
        imgUseBG = Child<Node>("BG_1-max");
        imgMaxBG = Child<Node>("BG_max");
        imgIcon = Child<Image>("icon");
        imgLock = Child<Node>("lock");
        imgUnlimited = Child<Node>("Unlimited");
        txtLv = Child<Label>("lv");
        Util.AddClickListener(itemGO.GetOrAdd<Button>().Clicked, () => onChosen(masteryInfo));
    }

    public void SetData(MasteryInfo node, bool showOutline)
    {
        masteryInfo = node;
        imgOutline.Active = showOutline;
        imgBG.Active = node.Lv == 0;
        imgUseBG.Active = node.Lv > 0 && !node.IsMax;
        imgMaxBG.Active = node.IsMax;
        imgIcon.ShowIcon(node);
        imgLock.Active = node.IsLock();
        imgUnlimited.Active = node.IsUnlimited;
        txtLv.Text = node.IsUnlimited ? node.Lv.ToString() : $"{node.Lv}/{node.maxLv}";
    }
}
