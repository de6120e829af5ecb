/*
 * Builds the node tree of the interface root, and the prefabs for the dim mask and the tap-outside
 * catcher. OnCreated finds the panels and the camera by these names, so both must change together.
 */
using static Vantor.Kit;

namespace Vantor;

public sealed partial class UIRootTwoD
{
    [Template("Scene/UIRootTwoD")]
    private static Node Template() => Group("UIRootTwoD",
        LayerCanvas("NormalPanel", WindowType.Normal),
        LayerCanvas("ModalPanel", WindowType.Modal),
        LayerCanvas("TipsPanel", WindowType.Tips),
        LayerCanvas("SystemPanel", WindowType.System),
        Group("UICamera").With(Camera.ForUi())).With(new UIRootTwoD());

    [Template("ui/Prefab/WindowMask")]
    private static Node MaskTemplate() => Solid("WindowMask", Palette.Dim).Blocking();

    [Template("ui/Prefab/WindowClose")]
    private static Node CloseTemplate() => TapCatcher("WindowClose");

    /// <summary>
    /// The layer's enum value becomes the sorting order, from 0 for Normal to 3 for System.
    /// </summary>
    private static Node LayerCanvas(string name, WindowType layer) =>
        Group(name).With(new Canvas { SortingOrder = (int)layer }).With(new CanvasAdapt());
}
