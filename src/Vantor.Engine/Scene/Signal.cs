namespace Vantor.Engine;

/// <summary>An event that is an object, so that it can be handed on. Handlers may come and go while it is raised.</summary>
public sealed class Signal
{
    private Action? handlers;

    public void Add(Action handler) => handlers += handler;

    public void Remove(Action handler) => handlers -= handler;

    public void Raise() => handlers?.Invoke();
}
