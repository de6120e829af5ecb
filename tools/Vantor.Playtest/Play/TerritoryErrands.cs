/*
 * Offers errands in the mine, the research and the dragon's room, as a list that pairs conditions
 * with actions. The conditions read the game's managers directly, while the actions work through
 * Hands: Visit opens the territory page and taps the button of a place, and the action then taps,
 * waits or holds there. The class keeps no state of its own, so what an errand sees is what the
 * managers hold at that moment.
 */
namespace Vantor.Playtest.Play;

/// <summary>The mine, the research and the dragon's room.</summary>
internal sealed class TerritoryErrands(Hands hands) : Errands(hands)
{
    private const int PickaxesWorthATrip = 10;
    /// <summary>
    /// Bounds one trip: with 55 pickaxes in hand, the loop in Dig still ends after 40 turns and
    /// leaves the rest for a later trip.
    /// </summary>
    private const int DigsPerTrip = 40;

    public Errand[] All =>
    [
        new("collect the research", () => Research.researchingInfo is { IsComplete: true }, CollectResearch),
        For("start a research", NextResearch, StartResearch),
        new("hurry the research", CanHurry, Hurry) { Rest = 300 },
        new("dig", IsMineWorthATrip, Dig) { Rest = 30 },
        new("feed the dragon", () => Dragon is { isUnlock: true, CanGrow: true }, FeedDragon),
    ];

    private static ResearchGroup Research => ResearchMgr.Instance.GetGroup(ResearchType.Normal);

    private static MineMgr Mine => MineMgr.Instance;

    private static DragonGirlInfo Dragon => DragonGirlMgr.Instance.TerritoryGirl;

    /// <summary>
    /// Null means that there is nothing to start: the science is locked, a research is still in its
    /// place, finished or not, or no node qualifies. Otherwise the cheapest node wins.
    /// </summary>
    private static ResearchInfo? NextResearch() =>
        IsOpen(UnlockSystemType.TerritoryMineScience) && Research.researchingInfo is null
            ? Research.Nodes.Where(node => node.HasNextLevel && node.CanResearch()).MinBy(node => node.GetCost())
            : null;

    private static bool CanHurry() => Research.researchingInfo is not null && ResearchMgr.Instance.ADSkip > 0;

    /// <summary>
    /// Without a mining task, 9 pickaxes are too few and 10 are enough; with one, a single pickaxe
    /// will do.
    /// </summary>
    private static bool IsMineWorthATrip() => IsOpen(UnlockSystemType.TerritoryMine)
        && Mine.GetValue(MineItemType.Pickaxe) >= (Asked(TaskTarget.MiningCount) is null ? PickaxesWorthATrip : 1);

    /// <summary>Ore within reach comes first, and then the way down, by the softest ground.</summary>
    private static MineMoldInfo NextCell() => Mine.Cells
        .Where(cell => cell.depth <= Mine.BottomDepth && cell.state == MineMoldState.CanTouch)
        .MaxBy(cell => (cell.refOre is not null, LeadsToOre(cell), cell.depth, -cell.refSlot?.SlotHP))
        ?? throw Popups.Stuck($"nothing can be dug at depth {Mine.Depth}");

    /// <summary>
    /// Ranks second in NextCell, after ore in the cell itself: a bare cell beside locked ore beats
    /// a deeper one that leads to none.
    /// </summary>
    private static bool LeadsToOre(MineMoldInfo cell) => Mine.Around(cell)
        .Exists(next => next.depth <= Mine.BottomDepth && next is { refOre: not null, state: MineMoldState.Lock });

    private void Visit(TerritoryType place)
    {
        Hands.OpenPage(BottomBtnType.Territory);
        Hands.Tap(TerritoryWindow.Instance.GetView(place).btn);
    }

    private void CollectResearch()
    {
        Visit(TerritoryType.MineResearch);
        Hands.Await(() => Research.researchingInfo is null);
    }

    private void StartResearch(ResearchInfo node)
    {
        Visit(TerritoryType.MineResearch);
        var tree = MineResearchWindow.Instance.upgradeTree;
        Hands.Tap(tree.stepPanel, node.refResearch.Step, node.refResearch.Index);
        Hands.Tap(tree.btnUpgrade);
    }

    private void Hurry()
    {
        Visit(TerritoryType.MineResearch);
        Hands.Tap<MineResearchWindow>("BG/Root/Researching/BtnRoot/btnADSkip");
        Hands.WatchAd();
    }

    private void Dig()
    {
        Visit(TerritoryType.Mine);
        for (var digs = 0; digs < DigsPerTrip && Mine.GetValue(MineItemType.Pickaxe) >= 1; digs++)
        {
            // The cells are read after the last dig has played out and no other window is open, so
            // that the choice and the tap agree with the board.
            Hands.Await(() => WindowMgr.Instance.openList is [nameof(MineWindow)] && !MineMoves.Board.InAnim);
            var cell = NextCell();
            // Bombs go first and drills next, on cells without ore; a cell with ore gets the
            // pickaxe. The loop needs a pickaxe left even when a bomb is used.
            var tool = cell.refOre is null && Mine.GetValue(MineItemType.Bomb) >= 1 ? MineItemType.Bomb
                : cell.refOre is null && Mine.GetValue(MineItemType.Drill) >= 1 ? MineItemType.Drill
                : MineItemType.Pickaxe;
            if (MineMoves.Board.curItemType != tool)
            {
                Hands.Game.TakeTool(tool);
            }

            // The row counts from the mine's present depth: a cell at depth 12 is in row 3 when
            // that depth is 9.
            Hands.Game.TapAt(MineMoves.PointOf(cell.depth - Mine.Depth, cell.index));
        }
    }

    private void FeedDragon()
    {
        Visit(TerritoryType.GirlRoom);
        Hands.Hold(GirlRoomWindow.Instance.btnFeed.Node, () => Dragon.CanGrow);
    }
}
