namespace Vantor;

/// <summary>Gives a window class its single <see cref="Instance"/>.</summary>
public abstract class BaseWindowWrapper<T> : BaseWindow
    where T : BaseWindow
{
    /// <summary>The window, made if need be but not opened, so that a caller can hand it its data first.</summary>
    public static T Instance => (T)WindowMgr.Instance.GetWindow(typeof(T).Name)!;
}
