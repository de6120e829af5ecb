using static Vantor.Kit;

namespace Vantor;

/// <summary>Lets the player pick the hero that a product will grant.</summary>
public sealed class ShopIAPChooseRoleWindow : WiredWindow<ShopIAPChooseRoleWindow>
{
    private const float FrameHeight = 155;

    private readonly List<ShopIAPChooseRoleView> views = [];
    private Node menuBG = null!;
    private Node list = null!;
    private Action<int>? chooseAction;

    /// <param name="curSelectID">The item index of the hero chosen so far.</param>
    /// <param name="choose">Hears the item index of the hero that is tapped.</param>
    public void OpenWindow(int curSelectID, IReadOnlyList<RoleInfo> infoList, Action<int> choose)
    {
        chooseAction = choose;
        while (views.Count < infoList.Count)
        {
            views.Add(new ShopIAPChooseRoleView(list.AddChild(ShopIAPChooseRoleView.Template()), Choose));
        }

        for (var i = 0; i < views.Count; i++)
        {
            views[i].SetData(infoList.ElementAtOrDefault(i), curSelectID);
        }

        Layout.Flush();
        menuBG.Size = menuBG.Size with { Y = list.Size.Y + FrameHeight };
        Open();
    }

    [WindowTemplate]
    private static Node Template() => Window(Layer("Root",
        Dialog("menuBG", "Choose a hero", FrameHeight,
            Grid("preview", 2, ShopIAPChooseRoleView.Size, Space.L).Pin(Anchor.Top, 0, Space.TitleBar + 28))));

    protected override void InitCtrl()
    {
        menuBG = Child<Node>("Root/menuBG");
        list = Child<Node>("Root/menuBG/preview");

        Wiring.Click(Child<Button>("Root/menuBG/close"), CloseWindow);
    }

    private void Choose(int itemIndex)
    {
        chooseAction?.Invoke(itemIndex);
        CloseWindow();
    }
}
