/*
 * Pairs the slot buttons with the player's partner proxies by position, and lays them out as a row
 * or, in a dungeon, as a single column. Opening and a fight restart refresh the buttons with their
 * charge reset and then choose the layout, while a change of equipment refreshes the data alone.
 * OnUpdate passes each frame on to the buttons.
 */
using static Vantor.Kit;

namespace Vantor;

/// <summary>
/// The partners' buttons: a strip above the bottom bar, or a column at the right while a dungeon needs that place.
/// </summary>
public sealed class BattlePartnerPanel
{
    public const float StripHeight = 86;
    private const int Slots = 5;

    private readonly Wiring wiring = new();
    private readonly GridLayout layoutGroup;
    private readonly Node strip;
    private readonly List<BattlePetUIView> viewList;

    public BattlePartnerPanel(Node itemGO)
    {
        ItemGO = itemGO;
        layoutGroup = itemGO.Get<GridLayout>()!;
        strip = Util.GetChildControl<Node>(itemGO, "strip");
        // The strip is a child of the same grid, so it is left out here, or it would be taken for
        // a partner's button.
        viewList = [.. itemGO.Children.Where(child => child != strip).Select(slot => new BattlePetUIView(slot))];
        wiring.Hear(() => Refresh(false), SendType.PlayerEquipItemChange, SendType.EventsLearn);
        wiring.Hear(OnPreOpen, SendType.FightRestart);
    }

    public Node ItemGO { get; }

    public static Node Template(string name) => Grid(name, Slots, new Vector2(BattlePetUIView.Size), 0,
            Solid("strip", Color.Lerp(Palette.Frame, Palette.Bar, 0.5f), Solid("", Palette.Ink).Sized(750, 4).Pin(Anchor.Top))
                .Sized(750, StripHeight).Pin(Anchor.Bottom).Blocking().Floating())
        .With(Enumerable.Range(1, Slots).Select(slot => BattlePetUIView.Template($"Pet_{slot}")))
        .Sized(750, 480).Pin(Anchor.Bottom, 0, Space.BottomBar);

    public void OnPreOpen()
    {
        Refresh(true);
        RefreshLayout();
    }

    public void InitMsg() => wiring.Connect();

    public void ClearMsg() => wiring.Disconnect();

    public void OnUpdate() => viewList.ForEach(static view => view.OnUpdate());

    /// <summary>
    /// An index past the last button gives null, but a negative one throws.
    /// </summary>
    public BattlePetUIView? GetView(int index) => index < viewList.Count ? viewList[index] : null;

    public void Refresh(bool isInit)
    {
        // Zip stops at the shorter list, so a button without a proxy is left untouched.
        foreach (var (view, slot) in viewList.Zip(FightCtrl.Instance.playerCtrlView.partnerProxyCtrl.proxyList))
        {
            view.SetData(slot, isInit);
        }
    }

    private void RefreshLayout()
    {
        var inDungeon = FightMgr.InDungeon();
        strip.Active = !inDungeon;
        layoutGroup.Columns = inDungeon ? 1 : Slots;
        // In the row, five buttons of 74 with four gaps of 26 take 474 of the grid's 750.
        layoutGroup.Spacing = new Vector2(26, Space.S);
        layoutGroup.StartCorner = inDungeon ? Anchor.BottomRight : Anchor.TopLeft;
        layoutGroup.Alignment = inDungeon ? Anchor.BottomRight : Anchor.Bottom;
        layoutGroup.Padding = inDungeon ? new Edges(0, 0, 28, 52) : new Edges(0, 0, 0, Space.XS);
    }
}
