namespace Vantor;

/// <summary>Hides the advertisement icon that it sits on while the player may skip advertisements.</summary>
public sealed class ADIconProxy : Component
{
    protected override void OnCreated() => Send.RegisterMsg(SendType.RemoveAD, RemoveAD);

    protected override void OnEnabled() => Check();

    protected override void OnDestroyed() => Send.UnregisterMsg(SendType.RemoveAD, RemoveAD);

    private void RemoveAD(object[] args) => Check();

    private void Check() => Node.Active = !NotAdsMgr.Instance.CanSkipAD();
}
