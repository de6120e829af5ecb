namespace Vantor;

/// <summary>All the parts of a control that change between its active and its greyed look.</summary>
public sealed class StateLook(Node control)
{
    private readonly UIStateChangeProxy[] parts = [.. control.FindAllInChildren<UIStateChangeProxy>(includeInactive: true)];

    public void Set(bool active)
    {
        foreach (var part in parts)
        {
            part.SetColor(active ? UIChangeState.Active : UIChangeState.InActive);
        }
    }
}
