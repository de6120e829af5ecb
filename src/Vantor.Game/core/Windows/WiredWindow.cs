namespace Vantor;

/// <summary>A window whose buttons and messages are connected for as long as it is open.</summary>
public abstract class WiredWindow<T> : BaseWindowWrapper<T>
    where T : WiredWindow<T>, new()
{
    protected Wiring Wiring { get; } = new();

    protected override void InitMsg() => Wiring.Connect();

    protected override void ClearMsg() => Wiring.Disconnect();

    protected static void Open() => WindowMgr.Instance.OpenWindow<T>();

    protected static void Close() => WindowMgr.Instance.CloseWindow<T>();

    protected TControl Child<TControl>(string path)
        where TControl : class => Util.GetChildControl<TControl>(Node, path);
}
