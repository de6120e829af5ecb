namespace Vantor;

/// <summary>Whether a feature has been unlocked. One that the unlock table does not list is open from the start.</summary>
public sealed class FeatureGate(UnlockSystemType feature)
{
    public UnlockSystemInfo? Info => UnlockSystemMgr.Instance.GetInfo(feature);

    public bool IsOpen => UnlockSystemMgr.Instance.IsOpen(feature);
}
