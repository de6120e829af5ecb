/*
 * Shows one hero's portrait, name and skills, with closing as the one button. OpenWindow stores
 * the hero before it calls Open, because OnPreOpen fills the window from that field. The skills
 * are drawn by a RoleSkillPanel, which has to be called from OnFrame so that a press can put its
 * tip away.
 */
namespace Vantor;

/// <summary>A read-only look at a hero who is on offer somewhere.</summary>
public sealed partial class RoleInfoWindow : WiredWindow<RoleInfoWindow>
{
    private BaseRoleIconView roleIconView = null!;
    private Label txtName = null!;
    private RoleSkillPanel roleSkillPanel = null!;
    private RoleInfo? curRoleInfo;

    public void OpenWindow(RoleInfo hero)
    {
        curRoleInfo = hero;
        Open();
    }

    public void OpenWindow(int roleIndex)
    {
        // An index that the roster does not hold leaves the window as it is, with no message.
        if (RoleMgr.Instance.GetInfo(roleIndex) is { } hero)
        {
            OpenWindow(hero);
        }
    }

    protected override void InitCtrl()
    {
        roleIconView = new BaseRoleIconView(Child<Image>("Root/charMask/char"));
        txtName = Child<Label>("Root/title/name");
        roleSkillPanel = RoleSkillPanel.On(Child<Node>("Root/RoleSkillRoot"));
        Wiring.Click(Child<Button>("Root/close"), Close);
    }

    protected override void OnPreOpen()
    {
        roleSkillPanel.SelectRole(curRoleInfo);
        if (curRoleInfo is not null)
        {
            roleIconView.RefreshRole(curRoleInfo.refRole);
            Util.SetText(txtName, curRoleInfo.refRole.Name);
        }
    }

    protected override void OnFrame() => roleSkillPanel.OnUpdate();
}
