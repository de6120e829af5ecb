namespace Vantor;

/// <summary>
/// One button of the side menu. A red dot means that something there is free, the badge that it takes an advertisement.
/// </summary>
public sealed class MenuRewardBtnView
{
    private readonly FeatureGate gate;
    private readonly Node hint;
    private readonly Node adBadge;

    public MenuRewardBtnView(MenuRewardBtnType buttonType, Node itemGO, UnlockSystemType feature, Action openWindow)
    {
        type = buttonType;
        gate = new FeatureGate(feature);
        btn = Util.GetChildControl<Button>(itemGO, "");
        hint = Util.GetChildControl<Node>(itemGO, "hint");
        adBadge = Util.GetChildControl<Node>(itemGO, "adsBG");
        Util.AddClickListener(btn.Clicked, openWindow);
    }

    public MenuRewardBtnType type { get; }

    public Button btn { get; }

    public bool IsUnlock() => gate.IsOpen;

    public void Refresh()
    {
        btn.Node.Active = IsUnlock() && (type != MenuRewardBtnType.Spin || SpinMgr.Instance.HasTimes());
        if (btn.Node.Active)
        {
            var isPossible = CanTake(out var isFree);
            hint.Active = isFree;
            adBadge.Active = isPossible && !isFree;
        }
    }

    private bool CanTake(out bool isFree)
    {
        isFree = false;
        return type switch
        {
            MenuRewardBtnType.Bless => BlessMgr.Instance.CanUse(out isFree),
            MenuRewardBtnType.Spin => SpinMgr.Instance.CanSpin(out isFree),
            MenuRewardBtnType.Task => TaskMgr.Instance.GetGroup<DailyTaskGroup>(TaskType.Daily)?.CanReceive(out isFree) ?? false,
            _ => isFree = CollectionMgr.Instance.CanShowTip(),
        };
    }
}
