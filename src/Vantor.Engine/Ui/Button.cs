namespace Vantor.Engine;

/// <summary>
/// Makes its node's rectangle clickable. While pressed, the whole subtree is drawn a little smaller and darker.
/// </summary>
public class Button : Component, IPointerHandler
{
    private bool isPressed;

    public Signal Clicked { get; } = new();

    /// <summary>A button that is not interactable still catches presses, and does nothing with them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that is the button's face.</summary>
    public Graphic? TargetGraphic { get; set; }

    /// <summary>1 shows no press at all, for a catcher that covers other things.</summary>
    public float PressedScale { get; set; } = 0.95f;

    internal bool LooksPressed => isPressed && Interactable && PressedScale != 1;

    /// <summary>A synthetic click: no press and no hit test, but an inactive or disabled button ignores it.</summary>
    public void Click() => OnPointerClick(new PointerEvent(Screen.FromUi(Node.Center)));

    public virtual void OnPointerDown(PointerEvent pointer) => isPressed = true;

    public virtual void OnPointerUp(PointerEvent pointer) => isPressed = false;

    public virtual void OnPointerExit(PointerEvent pointer) => isPressed = false;

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsLive && Interactable)
        {
            Clicked.Raise();
        }
    }

    protected override void OnDisabled() => isPressed = false;
}
