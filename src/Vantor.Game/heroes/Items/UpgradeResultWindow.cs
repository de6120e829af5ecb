namespace Vantor;

/// <summary>Enhance-all: levels every listed item as far as its pieces go, then reveals the items one by one.</summary>
public sealed partial class UpgradeResultWindow : WiredWindow<UpgradeResultWindow>
{
    private const string ContentPath = "Root/preview/Scroll View/Viewport/Content";
    private const float MoveTime = 0.25f;
    private const float PauseBeforeClose = 0.5f;

    private ItemType type;
    private BasePlayerDataType effectType;
    private IReadOnlyList<BasePlayerItemInfo> upgradeList = [];
    private ViewRow<UpgradeResultView> viewList = null!;
    private Node btnClose = null!;
    private Node rectPreview = null!;
    private GridLayout gridLayoutGroup = null!;
    private Node effectTr = null!;
    private Label txtLastEffect = null!;
    private Label txtCurEffect = null!;
    private float curContentY;
    private Routine? coDelayShow;
    private Tween? tweenerContent;

    private Node rectContent => gridLayoutGroup.Node;

    public void OpenWindow(ItemType type, IReadOnlyList<BasePlayerItemInfo> list, BasePlayerDataType effectType)
    {
        this.type = type;
        this.effectType = effectType;
        upgradeList = list;
        Open();
    }

    protected override void InitCtrl()
    {
        btnClose = Child<Node>("Root/btnClose");
        rectPreview = Child<Node>("Root/preview");
        gridLayoutGroup = Child<GridLayout>(ContentPath);
        viewList = new(Child<Node>($"{ContentPath}/ItemUIView"), cell => new UpgradeResultView(cell));
        effectTr = Child<Node>("Root/Effect");
        txtLastEffect = Child<Label>("Root/Effect/Last");
        txtCurEffect = Child<Label>("Root/Effect/Cur");
        Wiring.Click(Child<Button>("Root/btnClose"), Close);
    }

    protected override void OnPreOpen()
    {
        curContentY = 0;
        rectContent.AnchoredPosition = Vector2.Zero;
        Util.SetNormalText(txtLastEffect, $"{EffectText.Name(effectType)} : {TotalOwnEffect()}");
        viewList.Show(upgradeList, (view, item) => view.SetData(item));
        Util.SetNormalText(txtCurEffect, TotalOwnEffect());
        effectTr.LocalScale = btnClose.LocalScale = Vector3.Zero;
    }

    protected override void OnOpen()
    {
        coDelayShow = CoDelegator.Coroutine(DelayShow());
        Send.SendMsg(SendType.CheckFightPower);
    }

    /// <summary>The levels were raised silently, so they are announced here however the window comes to close.</summary>
    protected override void OnPreClose()
    {
        CoDelegator.StopCoroutineEx(coDelayShow);
        tweenerContent?.Kill();
        Send.SendMsg(SendType.ItemUpgrade);
    }

    private string TotalOwnEffect()
    {
        BasePlayerItemGroup? group = ItemMgr.GetItemUIType(type) switch
        {
            ItemUIType.Skill => SkillMgr.Instance.skillGroup,
            ItemUIType.Partner => PartnerMgr.Instance.petGroup,
            _ => EquipMgr.Instance.GetGroup(type),
        };
        return EffectText.ShortPercent(Math.Round(group?.GetTotalOwnEffect() ?? 0, 2));
    }

    private IEnumerator<Wait> DelayShow()
    {
        foreach (var view in viewList.Shown.ToList())
        {
            yield return Wait.For(view.Reveal());
            CheckContentPos(view.ItemGO);
        }

        effectTr.TweenScale(Vector3.One, MoveTime);
        yield return Wait.Seconds(PauseBeforeClose);
        btnClose.TweenScale(Vector3.One, MoveTime);
    }

    /// <summary>Scrolls just far enough to keep a revealed cell in view.</summary>
    private void CheckContentPos(Node cell)
    {
        float bottom = Math.Abs(cell.AnchoredPosition.Y) + (cell.Size.Y / 2) + gridLayoutGroup.Spacing.Y;
        if (bottom > curContentY + rectPreview.Size.Y)
        {
            curContentY = bottom - rectPreview.Size.Y;
            tweenerContent?.Kill();
            tweenerContent = rectContent.TweenAnchoredMove(new Vector2(0, curContentY), MoveTime);
        }
    }
}
