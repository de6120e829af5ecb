namespace Vantor;

/// <summary>Hides the advertisement icon that it sits on while the player may skip advertisements.</summary>
public sealed class ADIconProxy : Component
{
    /// <summary>
    /// The mark "adsBG" of a control that plays an advertisement. Its owner switches it; the proxy sits inside.
    /// </summary>
    public static Node Badge(float size = 44) =>
        Kit.Group("adsBG", size, size, Kit.Icon("icon", "ad", size).With(new ADIconProxy()));

    protected override void OnCreated() => Send.RegisterMsg(SendType.RemoveAD, RemoveAD);

    protected override void OnEnabled() => Check();

    protected override void OnDestroyed() => Send.UnregisterMsg(SendType.RemoveAD, RemoveAD);

    private void RemoveAD(object[] args) => Check();

    private void Check() => Node.Active = !NotAdsMgr.Instance.CanSkipAD();
}
