namespace Vantor;

/// <summary>A window that adds its listeners to <see cref="Listeners"/> on opening, and loses them on closing.</summary>
public abstract class ListeningWindow<T> : BaseWindowWrapper<T>
    where T : BaseWindow
{
    protected ListenerSet Listeners { get; } = new();

    protected TControl Bind<TControl>(string path)
        where TControl : class => Util.GetChildControl<TControl>(Node, path);

    protected override void ClearMsg() => Listeners.Clear();
}
