/*
 * Binds the skill buttons to the player's skill proxies by position, and flips between the AUTO
 * and MANUAL faces of one button. OnPreOpen refreshes both halves; afterwards messages about
 * equipment, fight type and learning rebind the skills, and OnUpdate passes each frame to the
 * buttons. The casting mode itself is held by BattleMgr, and Refresh only copies it to the two
 * faces.
 */
using static Vantor.Kit;

namespace Vantor;

/// <summary>The row of skill buttons on a battle screen, with the switch between automatic and manual casting.</summary>
public sealed class BattleSkillPanel
{
    public const float Height = 108;
    private const int Slots = 6;

    /// <summary>High enough for a caption in two lines with marks above and below them, as in Vietnamese.</summary>
    private const float AutoHeight = 84;

    private readonly Wiring wiring = new();
    private readonly Node imgAuto;
    private readonly Node imgManual;

    public BattleSkillPanel(Node itemGO)
    {
        ItemGO = itemGO;
        // The order of the child nodes becomes the slot order, which RefreshSkill matches with the
        // order of proxyList.
        viewList =
            [.. Util.GetChildControl<Node>(itemGO, "Skill_Icon_root").Children.Select(slot => new BattleSkillUIView(slot))];
        imgAuto = Util.GetChildControl<Node>(itemGO, "Auto/Button/auto");
        imgManual = Util.GetChildControl<Node>(itemGO, "Auto/Button/manual");
        wiring.Click(Util.GetChildControl<Button>(itemGO, "Auto/Button"), OnAutoClick);
        wiring.Hear(RefreshSkill, SendType.PlayerEquipItemChange, SendType.FightTypeChange, SendType.EventsLearn);
    }

    public Node ItemGO { get; }

    public List<BattleSkillUIView> viewList { get; }

    public static Node Template(string name) => Group(name, 750, Height,
        Group("Auto", 96, AutoHeight, Group("Button", 96, AutoHeight,
            AutoFace("auto", "AUTO", ButtonKind.Buy),
            AutoFace("manual", "MANUAL", ButtonKind.Menu)).Clickable()).Pin(Anchor.Left, 16),
        Row("Skill_Icon_root", 9, Enumerable.Range(1, Slots).Select(slot => BattleSkillUIView.Template($"Skill_{slot}")))
            .Pin(Anchor.Right, 18))
        .With(new QZGraphicRaycaster());

    public void OnPreOpen()
    {
        Refresh();
        RefreshSkill();
    }

    public void InitMsg() => wiring.Connect();

    public void ClearMsg() => wiring.Disconnect();

    public void OnUpdate() => viewList.ForEach(static view => view.OnUpdate());

    public void RefreshSkill()
    {
        // Pairs run only as far as the shorter list, so a button beyond the last proxy keeps its
        // state.
        foreach (var (view, slot) in viewList.Zip(FightCtrl.Instance.playerCtrlView.skillProxyCtrl.proxyList))
        {
            view.SetData(slot);
        }
    }

    private static Node AutoFace(string name, string key, ButtonKind kind) =>
        Backdrop(name, Surfaces.Button(kind), Caption("txt", key, TypeSize.Body, 84, AutoHeight - Space.M).At(0, ButtonLift))
            .Blocking();

    private void Refresh()
    {
        imgAuto.Active = BattleMgr.Instance.AutoSkill;
        // The opposite of the other face, so that just one of the two shows.
        imgManual.Active = !imgAuto.Active;
    }

    private void OnAutoClick()
    {
        var battle = BattleMgr.Instance;
        // Switching off needs nothing. Switching on first asks whether the particle package is
        // ready, with true as the message flag, and a click changes nothing if it isn't.
        if (battle.AutoSkill || QZPADMgr.Instance.IsAssetBundleReady(AssetBundleType.particlepackage, true))
        {
            battle.SetAutoFight(!battle.AutoSkill);
            // Reads the mode back from BattleMgr, so it has to follow the change.
            Refresh();
        }
    }
}
