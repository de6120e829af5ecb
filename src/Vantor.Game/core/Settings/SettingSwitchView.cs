/*
 * Ties one button's label and on and off pictures to the switch that SettingsMgr holds. A tap
 * flips, saves and applies the switch, then redraws the row. The constructor draws nothing, so the
 * owner has to call Refresh.
 */
namespace Vantor;

/// <summary>A row of the settings window that shows and flips one switch.</summary>
public sealed class SettingSwitchView
{
    private readonly SettingSwitchType type;
    private readonly SettingSwitchInfo info;
    private readonly Label txtName;
    private readonly Node imgOn;
    private readonly Node imgOff;

    public SettingSwitchView(SettingSwitchType type, Button btn)
    {
        this.type = type;
        // Needs SettingsMgr.Init to have run; otherwise this is null and fails only later, in
        // Refresh or at a tap.
        info = SettingsMgr.Instance.GetInfo(type)!;
        txtName = Util.GetChildControl<Label>(btn.Node, "name");
        imgOn = Util.GetChildControl<Node>(btn.Node, "on");
        imgOff = Util.GetChildControl<Node>(btn.Node, "off");
        Util.AddClickListener(btn.Clicked, OnBtnClick);
    }

    public void Refresh()
    {
        Util.SetText(txtName, type.ToString());
        imgOn.Active = info.Open;
        imgOff.Active = !info.Open;
    }

    private void OnBtnClick()
    {
        info.ChangeSwitch();
        Refresh();
    }
}
