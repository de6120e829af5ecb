namespace Vantor;

/// <summary>Passes the named events of its object's animation clips on to code.</summary>
public sealed class AnimEvent : Component
{
    private Action<string>? stringAction;

    public void AddMsg(Action<string> action) => stringAction += action;

    public void ClearMsg(Action<string> action) => stringAction -= action;

    public void StringEvent(string eventString) => stringAction?.Invoke(eventString);

    protected override void OnCreated() => Node.Get<Animator>()?.EventFired += StringEvent;
}
