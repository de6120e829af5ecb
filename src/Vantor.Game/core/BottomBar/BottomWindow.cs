namespace Vantor;

/// <summary>The bar of five page buttons below the main battle, and the strip that shows a dungeon run.</summary>
public sealed partial class BottomWindow : BaseWindowWrapper<BottomWindow>
{
    private const float StripSlide = 300;

    private static readonly SendType[] RefreshingMessages =
    [
        SendType.ItemPiecesChange,
        SendType.ItemUpgrade,
        SendType.PlayerEquipItemChange,
        SendType.MineItemChange,
        SendType.FavorabilityExpChange,
        SendType.FavorabilityUpgrade,
        SendType.SystemUnlock,
    ];

    private readonly Dictionary<BottomBtnType, BaseBottomBtnView> pageDic = [];
    private Button btnSelect = null!;
    private DungeonBottomPanel dungeonBottom = null!;

    public BottomBtnType curSelectType { get; private set; }

    public BaseBottomBtnView? GetBottomView(BottomBtnType type) => pageDic.GetValueOrDefault(type);

    /// <summary>Opens a page and closes the others; a locked page only says what unlocks it.</summary>
    public void SelectPage(BottomBtnType type, bool isInit = false)
    {
        var view = GetBottomView(type);
        if (view is not null && !view.IsUnlock())
        {
            view.ShowLockTip();
            return;
        }

        BaseBottomBtnView.Highlight(btnSelect.Node, view);
        curSelectType = type;
        foreach (var page in pageDic.Values)
        {
            page.Show(page.type == curSelectType, isInit);
        }
    }

    public void RefreshPage()
    {
        foreach (var page in pageDic.Values)
        {
            page.Refresh();
            page.RefreshUnlock();
        }
    }

    protected override void InitCtrl()
    {
        btnSelect = Util.GetChildControl<Button>(Node, "Root/bottom/Selected");
        AddBottomPage(BottomBtnType.Character, "btn_char");
        AddBottomPage(BottomBtnType.Partner, "btn_monster");
        AddBottomPage(BottomBtnType.Dungeon, "btn_raid");
        AddBottomPage(BottomBtnType.Territory, "btn_base");
        AddBottomPage(BottomBtnType.Shop, "btn_shop");
        dungeonBottom = new DungeonBottomPanel(Util.GetChildControl<Node>(Node, "Root/DungeonBottom"), new Vector3(0, -StripSlide, 0));
    }

    protected override void OnPreOpen()
    {
        SelectPage(BottomBtnType.None, isInit: true);
        RefreshPage();
        dungeonBottom.Show(false, false);

        // A run goes on behind the mine and the rooms, and the strip holds its only leave button.
        RefreshDungeonStrip();
    }

    protected override void InitMsg()
    {
        Util.AddClickListener(btnSelect.Clicked, OnSelectClick);
        Send.RegisterMsg(SendType.FightTypeChange, OnFightTypeChange);
        Array.ForEach(RefreshingMessages, message => Send.RegisterMsg(message, OnRefresh));
    }

    protected override void ClearMsg()
    {
        Util.RemoveClickListener(btnSelect.Clicked, OnSelectClick);
        Send.UnregisterMsg(SendType.FightTypeChange, OnFightTypeChange);
        Array.ForEach(RefreshingMessages, message => Send.UnregisterMsg(message, OnRefresh));
    }

    private void AddBottomPage(BottomBtnType type, string name) =>
        pageDic[type] = new BaseBottomBtnView(type, Util.GetChildControl<Node>(Node, "Root/bottom/btnRoot/" + name));

    private void OnSelectClick() => SelectPage(BottomBtnType.None);

    private void OnRefresh(object[] args) => RefreshPage();

    private void OnFightTypeChange(object[] args) => RefreshDungeonStrip();

    private void RefreshDungeonStrip()
    {
        if (FightMgr.InDungeon() && FightMgr.Instance.GetTypeInfo<BaseDungeonInfo>(FightMgr.curFightType) is { } dungeon)
        {
            dungeonBottom.SetData(dungeon);
        }
        else
        {
            dungeonBottom.Show(false, true);
        }
    }
}
