namespace Vantor;

/// <summary>Passes the named events of its object's animation clips on to code.</summary>
public sealed class AnimEvent : Component
{
    private Action<string>? stringAction;

    /// <summary>Raised for an event whose name is a whole number.</summary>
    public event Action<int>? intAction;

    public void AddMsg(Action<string> action) => stringAction += action;

    public void ClearMsg(Action<string> action) => stringAction -= action;

    public void StringEvent(string eventString) => stringAction?.Invoke(eventString);

    public void IntEvent(int eventValue) => intAction?.Invoke(eventValue);

    protected override void OnCreated() => Node.Get<Animator>()?.EventFired += Forward;

    private void Forward(string name)
    {
        if (int.TryParse(name, out var number))
        {
            IntEvent(number);
        }
        else
        {
            StringEvent(name);
        }
    }
}
