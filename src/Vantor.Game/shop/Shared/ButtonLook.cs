namespace Vantor;

/// <summary>The parts of a button that change colour with its state.</summary>
public sealed class ButtonLook(Node button)
{
    private readonly List<UIStateChangeProxy> parts = button.FindAllInChildren<UIStateChangeProxy>(includeInactive: true);

    public void Show(bool active) => parts.ForEach(part => part.SetColor(active ? UIChangeState.Active : UIChangeState.InActive));
}
