namespace Vantor;

/// <summary>The root of the user interface, with one canvas for each <see cref="WindowType"/>.</summary>
public sealed partial class UIRootTwoD : SingletonMonoBehavior<UIRootTwoD>
{
    public Node normalCanvas { get; private set; } = null!;

    public Node modalCanvas { get; private set; } = null!;

    public Node tipCanvas { get; private set; } = null!;

    /// <summary>The front canvas. Flying rewards give their positions in its space.</summary>
    public Node systemCanvas { get; private set; } = null!;

    public Camera UICamera { get; private set; } = null!;

    public Node? GetLayer(WindowType type) => type switch
    {
        WindowType.Normal => normalCanvas,
        WindowType.Modal => modalCanvas,
        WindowType.Tips => tipCanvas,
        WindowType.System => systemCanvas,
        _ => null,
    };

    /// <summary>Puts a window on the canvas of its layer, keeping its local pose.</summary>
    public void SortWindow(Node window, WindowType winType) => GetLayer(winType)?.AddChild(window);

    protected override void OnCreated()
    {
        if (Instance != this)
        {
            Node.Destroy();
            Log.Info(" UIRoot2D Already Awaked !!! ");
            return;
        }

        normalCanvas = Util.GetChildControl<Node>(Node, "NormalPanel");
        modalCanvas = Util.GetChildControl<Node>(Node, "ModalPanel");
        tipCanvas = Util.GetChildControl<Node>(Node, "TipsPanel");
        systemCanvas = Util.GetChildControl<Node>(Node, "SystemPanel");
        UICamera = Util.GetChildControl<Camera>(Node, "UICamera");
    }
}
