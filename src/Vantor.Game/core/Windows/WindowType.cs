namespace Vantor;

/// <summary>The layers that windows are placed on, from the back to the front.</summary>
public enum WindowType
{
    Normal = 0,
    Modal = 1,
    Tips = 2,
    System = 3,
}
