/*
 * Offers the errands of a battle screen, with inEvents choosing between the event's and the
 * campaign's task chain and windows. Stats are ranked by a seeming price, which decides both what
 * is bought and how long its button is held. The power and time of the last boss challenge are
 * kept to space out the next.
 */
namespace Vantor.Playtest.Play;

/// <summary>What the campaign's and an event's battle screens have in common: the task, the stats and the boss button.</summary>
internal sealed class BattleErrands(Hands hands, bool inEvents) : Errands(hands)
{
    /// <summary>How much dearer than its price a stat seems; the one that seems cheapest is bought.</summary>
    private static readonly Dictionary<BasePlayerDataType, double> Reluctance = new()
    {
        [BasePlayerDataType.HP] = 1.5,
        [BasePlayerDataType.Recovery] = 4,
        [BasePlayerDataType.Crit] = 2,
        [BasePlayerDataType.CritDmg] = 2,
    };

    private const double TaskEagerness = 0.1;

    /// <summary>A held button stays down until its stat seems this much dearer than the next.</summary>
    private const double Overshoot = 1.5;

    private const double GainWorthARetry = 1.2;
    private static readonly TimeSpan LongestFarming = TimeSpan.FromMinutes(3);

    /// <summary>
    /// Starts at zero power and the earliest date, so the first challenge is not held back.
    /// </summary>
    private (double Power, DateTime At) lastTry;

    public Errand[] All =>
    [
        new("claim the task", () => CurrentTask(Chain).State == TaskState.Complete, () => Hands.Tap(TaskPanel.btn)),
        new("buy stats", () => Wishes().First().CanBuy, BuyStats) { Rest = 15 },
        new("challenge the boss", IsReadyForBoss, ChallengeBoss),
    ];

    private TaskType Chain => inEvents ? TaskType.Events : TaskType.Main;

    private MainTaskPanel TaskPanel => inEvents ? EventsBattleWindow.Instance.taskPanel : BattleWindow.Instance.taskPanel;

    private Node BossButton => (inEvents ? EventsBattleWindow.Instance.Node : BattleWindow.Instance.Node)
        .FindAllInChildren<Button>(true).First(button => button.Node.Name == "btnEndless").Node;

    private IEnumerable<PlayerData> Wishes() =>
        PlayerInPlay.Record.dataDic.Values.Where(stat => !stat.IsMax && !stat.IsLock()).OrderBy(SeemingPrice);

    /// <summary>
    /// The task's factor replaces the reluctance. At a cost of 100, HP seems 150 and Recovery 400,
    /// but either seems 10 while the task asks for it.
    /// </summary>
    private double SeemingPrice(PlayerData stat)
    {
        var task = Asked(inEvents ? TaskTarget.EventsPlayerData : TaskTarget.PlayerData, Chain);
        return stat.GetCost() * (task?.Param == (int)stat.type ? TaskEagerness : Reluctance.GetValueOrDefault(stat.type, 1));
    }

    private void BuyStats()
    {
        Hands.Tap(Popups.StatPanel.btnOpen);
        // The pattern needs exactly two stats, so buying ends when fewer are left, or when the one
        // that seems cheapest cannot be paid for.
        while (Wishes().Take(2).ToList() is [{ CanBuy: true } stat, var next])
        {
            // Both are fixed before the hold. If the next stat seems 200, the button is held until
            // this one seems 300 or can no longer be bought.
            var (level, limit) = (stat.Lv, SeemingPrice(next) * Overshoot);
            Hands.Hold(Popups.StatPanel.GetView(stat.type)!.ItemGO, () => stat.CanBuy && SeemingPrice(stat) < limit);
            Hands.Await(() => stat.Lv > level, seconds: 0);
        }
    }

    /// <summary>
    /// After a try at power 1000, the next needs more than 1200 or over three minutes. The try is
    /// noted whether won or lost, and a finished event track ends them.
    /// </summary>
    private bool IsReadyForBoss() =>
        FightStagePanel.IsEndless() && !(inEvents && EventErrands.IsTrackFinished)
        && (PlayerInPlay.FightPower > lastTry.Power * GainWorthARetry || Clock.UtcNow - lastTry.At > LongestFarming);

    private void ChallengeBoss()
    {
        Hands.Tap(BossButton);
        lastTry = (PlayerInPlay.FightPower, Clock.UtcNow);
    }
}
