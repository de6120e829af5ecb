namespace Vantor;

// Showing, hiding and exchanging controls.
public static partial class MyToolMgr
{
    public static void SetActiveExpend(Node node, bool active) => node.Active = active;

    public static void SetActiveExpend(Component component, bool active) => component.Node.Active = active;

    /// <summary>Opens a window, or closes it without making it first.</summary>
    public static void ShowWinow<T>(bool show)
        where T : BaseWindow
    {
        if (show)
        {
            WindowMgr.Instance.OpenWindow<T>();
        }
        else if (WindowMgr.Instance.IsWindowOpen<T>())
        {
            WindowMgr.Instance.CloseWindow<T>();
        }
    }

    /// <summary>Puts a button that repeats while held in place of an ordinary one. Click handlers are not carried over.</summary>
    public static LongPressButton ChangeLongPressBtn(Button button)
    {
        if (button is LongPressButton already)
        {
            return already;
        }

        button.Destroy();
        return button.Node.Add(new LongPressButton { TargetGraphic = button.TargetGraphic, PressedScale = button.PressedScale });
    }
}
