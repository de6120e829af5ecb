/*
 * Fills the popup with a relic and opens it. The widgets come from InitCtrl, which must have run
 * before OpewnWindow sets them.
 */
namespace Vantor;

/// <summary>The popup that presents a newly found relic.</summary>
public sealed partial class RelicNewWindow : WiredWindow<RelicNewWindow>
{
    private Label txtName = null!;
    private Image imgIcon = null!;
    private RelicDescriptionView txtDetail = null!;

    public void OpewnWindow(RelicInfo? relic)
    {
        // RelicMgr.Summon returns null when it draws nothing; for null the popup is not opened.
        if (relic is not null)
        {
            Util.SetText(txtName, relic.GetName());
            imgIcon.ShowIcon(relic);
            // With no level given, the relic is described at its own.
            txtDetail.Show(relic);
            Open();
        }
    }

    protected override void InitCtrl()
    {
        txtName = Child<Label>("Root/txtName");
        imgIcon = Child<Image>("Root/Relic/icon");
        txtDetail = new RelicDescriptionView(Child<HyperlinkText>("Root/detailBG/detailTxt"));
        Wiring.Click(Child<Button>("Root/btnClose"), Close);
    }

    protected override void OnPreOpen() => Send.SendMsg(SendType.CheckFightPower);

    protected override void OnOpen() => SoundMgr.Instance.PlaySound("upgrade");
}
