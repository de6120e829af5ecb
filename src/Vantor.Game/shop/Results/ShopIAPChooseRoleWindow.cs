/*
 * Shows a list of heroes in a scrolling grid and hands the tapped one to the caller's callback.
 * OpenWindow stores the callback, fills the cells and fits the frame to them. A tapped cell calls
 * Choose, which reports the item index and closes the window; the close button closes it without a
 * report.
 */
using static Vantor.Kit;

namespace Vantor;

/// <summary>Lets the player pick the hero that a product will grant.</summary>
public sealed class ShopIAPChooseRoleWindow : WiredWindow<ShopIAPChooseRoleWindow>
{
    private const float FrameHeight = 155;
    /// <summary>
    /// Beyond this height the frame stops growing and the rest of the list is reached by scrolling.
    /// </summary>
    private const float TallestFrame = 1100;

    private Node menuBG = null!;
    private Node content = null!;
    private ViewRow<ShopIAPChooseRoleView> views = null!;
    private Action<int>? chooseAction;

    /// <param name="curSelectID">The item index of the hero chosen so far.</param>
    /// <param name="choose">Hears the item index of the hero that is tapped.</param>
    public void OpenWindow(int curSelectID, IReadOnlyList<RoleInfo> infoList, Action<int> choose)
    {
        chooseAction = choose;
        views.Show(infoList, (view, hero) => view.SetData(hero, curSelectID));
        Open();
        // The content's size is read below, so the layout of the newly filled cells must be
        // settled first.
        Layout.Flush();
        content.AnchoredPosition = Vector2.Zero;
        // Content 740 high gives a frame of 740 + 155 = 895; content 1200 high would give 1355 and
        // is held to 1100.
        menuBG.Size = menuBG.Size with { Y = Math.Min(content.Size.Y + FrameHeight, TallestFrame) };
    }

    public void Choose(RoleInfo roleInfo)
    {
        // Callers work with item indexes, so a hero without an item row is not reported, though
        // the window still closes.
        if (RefItem.GetRef(ItemType.Role, roleInfo.Index) is { } item)
        {
            chooseAction?.Invoke(item.Index);
        }

        CloseWindow();
    }

    [WindowTemplate]
    private static Node Template()
    {
        var grid = GridOf(2, ShopIAPChooseRoleView.Size, Space.L);
        grid.Padding = Space.M;
        return Window(Layer("Root",
            Dialog("menuBG", "Choose a hero", FrameHeight,
                Layer("preview", ScrollList("Scroll View", 0, 0, grid, ShopIAPChooseRoleView.Template()).Fill())
                    .Fill(Space.FrameMargin, Space.TitleBar + 26, Space.FrameMargin, 46))));
    }

    protected override void InitCtrl()
    {
        menuBG = Child<Node>("Root/menuBG");
        content = Child<Node>("Root/menuBG/preview/Scroll View/Viewport/Content");
        views = new(Util.GetChildControl<Node>(content, "RoleView"), cell => new ShopIAPChooseRoleView(cell));
        Wiring.Click(Child<Button>("Root/menuBG/close"), CloseWindow);
    }
}
