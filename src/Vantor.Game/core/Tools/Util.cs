namespace Vantor;

/// <summary>What every window needs to bind its controls and to hear their clicks.</summary>
public static partial class Util
{
    public const string ClickSound = "click";

    /// <summary>
    /// The component, or the <see cref="Node"/> itself, at a path that the template must have. A missing one is logged as
    /// an error.
    /// </summary>
    public static T GetChildControl<T>(Node node, string path)
        where T : class
    {
        var control = FindChildControl<T>(node, path);
        if (control is null)
        {
            Log.Error($"\"{node.Name}\" has no {typeof(T).Name} at \"{path}\"");
        }

        return control!;
    }

    /// <summary>The component, or the <see cref="Node"/> itself, at a path that the template may lack.</summary>
    public static T? FindChildControl<T>(Node node, string path)
        where T : class => node.Find(path) is { } child ? child as T ?? child.Get<T>() : null;

    public static T AddMissingComponent<T>(Node node)
        where T : Component, new() => node.GetOrAdd<T>();

    public static T? AddMissingComponent<T>(Component? component)
        where T : Component, new() => component?.Node.GetOrAdd<T>();

    /// <summary>
    /// Runs a handler on each click, then vibrates and plays the sound unless its name is empty. A button keeps the handler
    /// it was first given for life.
    /// </summary>
    public static void AddClickListener(Signal clicked, Action? action, string soundStr = ClickSound)
    {
        var wrappers = PerGame<ClickWrappers>.Value.btnEventActionDic;
        if (!wrappers.TryGetValue(clicked, out var wrapper))
        {
            wrappers[clicked] = wrapper = () => Click(action, soundStr);
        }

        clicked.Add(wrapper);
    }

    /// <summary>Detaches the button's one handler; <paramref name="action"/> only says at the call which that is.</summary>
    public static void RemoveClickListener(Signal clicked, Action? action = null)
    {
        if (PerGame<ClickWrappers>.Value.btnEventActionDic.TryGetValue(clicked, out var wrapper))
        {
            clicked.Remove(wrapper);
        }
    }

    public static void AddListener(PointerTrigger trigger, PointerEventKind kind, Action<PointerEvent> action) =>
        trigger.Add(kind, action);

    public static void RemoveListener(PointerTrigger trigger, PointerEventKind kind, Action<PointerEvent> action) =>
        trigger.Remove(kind, action);

    private static void Click(Action? action, string soundStr)
    {
        action?.Invoke();
        if (soundStr.Length > 0)
        {
            SettingsMgr.Instance.BtnVibrate();
            SoundMgr.Instance.PlaySound(soundStr);
        }
    }

    private sealed class ClickWrappers
    {
        public Dictionary<Signal, Action> btnEventActionDic { get; } = [];
    }
}
