namespace Vantor.Playtest.Play;

/// <summary>Spending the dungeon keys: on the highest difficulty, and on one lower for each run lost in this visit.</summary>
internal sealed class DungeonErrands(Hands hands) : Errands(hands)
{
    private const float LongestRun = 600;

    private readonly Dictionary<BaseDungeonInfo, int> ceilings = [];

    public Errand[] All => [For("run a dungeon", () => FightMgr.Instance.Dungeons.FirstOrDefault(IsWorthARun), Run)];

    private static int Entries(BaseDungeonInfo dungeon) => dungeon.Chance + dungeon.ADChance;

    private int Difficulty(BaseDungeonInfo dungeon) => ceilings.GetValueOrDefault(dungeon, dungeon.Level);

    // One key is kept for a task that names the dungeon, which a stronger hero may win later in the day.
    private bool IsWorthARun(BaseDungeonInfo dungeon) =>
        dungeon.IsUnlock() && Difficulty(dungeon) > 0 && Entries(dungeon) > (ceilings.ContainsKey(dungeon) ? 1 : 0);

    private void Run(BaseDungeonInfo dungeon)
    {
        var (difficulty, entries) = (Difficulty(dungeon), Entries(dungeon));
        Hands.OpenPage(BottomBtnType.Dungeon);
        var card = DungeonWindow.Instance.GetView(dungeon.type)!;
        Hands.Tap(dungeon.Chance > 0 ? card.btn.Node : card.ItemGO.Find("btn_ad")!);
        while (dungeon.type != FightType.TreasureTrial && dungeon.CurSelectLv != difficulty)
        {
            Hands.Tap<DungeonInfoWindow>($"Root/menuBG/difficulty/{(dungeon.CurSelectLv > difficulty ? "btnL" : "btnR")}");
        }

        Enter(dungeon);
        Hands.Game.RunUntil(() => !FightMgr.InDungeon() || Hands.Game.IsOpen<DungeonRewardWindow>(), LongestRun);
        if (Entries(dungeon) >= entries)
        {
            ceilings[dungeon] = difficulty - 1;
        }
    }

    private void Enter(BaseDungeonInfo dungeon)
    {
        if (dungeon.Chance > 0)
        {
            Hands.Tap(DungeonInfoWindow.Instance.btnEnter);
        }
        else
        {
            Hands.Tap<DungeonInfoWindow>("Root/menuBG/btnRoot/Enter_AD");
            Hands.WatchAd();
        }

        Hands.Await(FightMgr.InDungeon);
    }
}
