using static Vantor.Kit;

namespace Vantor.Tests.Core;

/// <summary>The engine with an empty user interface and no game, for trying one widget or helper at a time.</summary>
internal sealed class Stage : HeadlessHost
{
    private Stage(RuntimeOptions options)
        : base(options, Saves.FirstDay)
    {
        string[] layers = ["NormalPanel", "ModalPanel", "TipsPanel", "SystemPanel"];
        Scene.Root.AddChild(Group("UI", layers.Select(name => Group(name).With(new Canvas())))
            .With(Group("UICamera").With(Camera.ForUi())).With(new UIRootTwoD()));
    }

    public static Stage Start(int width = Screen.ReferenceWidth, int height = Screen.ReferenceHeight) => new(new RuntimeOptions
    {
        Data = new MemoryDataFolder(),
        Resources = typeof(Stage).Assembly,
        ScreenWidth = width,
        ScreenHeight = height,
    });

    public Node Show(Node node)
    {
        UIRootTwoD.Instance.normalCanvas.AddChild(node);
        Step();
        return node;
    }
}
