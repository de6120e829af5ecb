namespace Vantor;

/// <summary>
/// Enhance-all: levels every listed item as far as its pieces go, then reveals the items one by one. The list stays at its
/// start, where the player reads it from: the reveal is over in a moment, and a list that followed it opened rows down.
/// </summary>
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
    private ScrollView list = null!;
    private Node effectTr = null!;
    private Label txtLastEffect = null!;
    private Label txtCurEffect = null!;
    private Routine? coDelayShow;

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
        list = Child<ScrollView>("Root/preview/Scroll View");
        viewList = new(Child<Node>($"{ContentPath}/ItemUIView"), cell => new UpgradeResultView(cell));
        effectTr = Child<Node>("Root/Effect");
        txtLastEffect = Child<Label>("Root/Effect/Last");
        txtCurEffect = Child<Label>("Root/Effect/Cur");
        Wiring.Click(Child<Button>("Root/btnClose"), Close);
    }

    protected override void OnPreOpen()
    {
        list.StopMoving();
        list.Content.AnchoredPosition = Vector2.Zero;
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
        }

        effectTr.TweenScale(Vector3.One, MoveTime);
        yield return Wait.Seconds(PauseBeforeClose);
        btnClose.TweenScale(Vector3.One, MoveTime);
    }
}
