using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Vantor.Playtest;

/// <summary>A mid-game save that has been through every feature, the keys that the game reads, and ways to spoil them.</summary>
public sealed partial class DamagedSaves
{
    private const int TapsToSeeEverything = 4000;
    private const int TapsToAnswerQuestions = 300;
    private const string StageKey = "Mission_LEVEL";

    /// <summary>By the kind of value that the game expects. Null removes the key.</summary>
    private static readonly Dictionary<Type, object?[]> Harms = new()
    {
        [typeof(long)] = [null, -7, int.MinValue, 1_000_000, int.MaxValue, double.NaN, "?%"],
        [typeof(double)] = [null, -7.0, 3e38, double.PositiveInfinity, double.NaN, "?%"],
        [typeof(string)] = [null, "-7", "-1E+308", "99999999999", "1E+308", "Infinity", "NaN", "?%", "[null,{}]", "12/31/9999"],
    };

    private static readonly CurrencyType[] EventCurrencies =
        [CurrencyType.EventsCoin, CurrencyType.EventsGacha, CurrencyType.EventsEXPCrystal, CurrencyType.EventsLearnPoint];

    /// <summary>Far longer than a start or a frame of the sound save takes, even on a busy machine.</summary>
    private static readonly TimeSpan Stall = TimeSpan.FromSeconds(3);

    private readonly SortedDictionary<string, Type> kinds = new(StringComparer.Ordinal);
    private readonly int runningEvent;
    private readonly Dictionary<string, double> eventHoldings;
    private readonly int stage;

    public DamagedSaves()
    {
        var options = new RuntimeOptions { Data = Saves.MidGame.Data.Copy(), PreferenceRead = (key, kind) => kinds[key] = kind };
        using var game = TestGame.Start(options, Saves.MidGame.ClosedAt);

        // As with a player who came this far, the quests have seen every stage behind won.
        var campaign = FightMgr.Instance.Campaign;
        foreach (var behind in RefFightLevel.groupDic[FightType.Mission].totalList.TakeWhile(row => row.Index < campaign.Level))
        {
            LocalSave.SetInt(TaskMgr.GetGlobalTargetKey(TaskTarget.Chapter, behind.Index), 1);
        }

        new Monkey(game, seed: 1).Play(TapsToSeeEverything);

        // The running event has been played: its guide is done, and some of each of its currencies is held.
        EventsMgr.Instance.CheckUnlock();
        EventsTutorialMgr.Instance.TutorialID = (int)EventsTutorialType.Feed + 1;
        foreach (var currency in EventCurrencies)
        {
            CurrencyMgr.Instance.AddCurrency(currency, 350);
        }

        // Today is signed, and a day of the sign-in is still to come.
        var sign = SignMgr.Instance;
        LocalSave.SetInt("SignDay", Math.Min(sign.SignDay, sign.signInfoList.Count - 2));
        if (sign.HasCanSign())
        {
            sign.TrySign(sign.SignDay + 1);
        }

        (runningEvent, eventHoldings, stage) = (EventsMgr.Instance.ID, EventHoldings(), FightMgr.Instance.Campaign.Level);
        Sound = game.Quit();
    }

    public Save Sound { get; }

    /// <summary>The longest that one start or one frame took in <see cref="ProveOne"/>.</summary>
    public TimeSpan LongestPause { get; private set; }

    public IEnumerable<string> Keys => kinds.Keys;

    /// <summary>One key of all those that differ only in their numbers; a saved one where there is a choice.</summary>
    public IEnumerable<string> OneKeyOfEachFamily => Keys
        .GroupBy(key => Numbers().Replace(key, ""))
        .Select(family => family.FirstOrDefault(Sound.Data.Preferences.ContainsKey, family.First()));

    /// <summary>Starts the game and plays until an enemy is hurt, then lets a monkey make some more gestures.</summary>
    public static void Prove(Save save, int taps = 0, int seed = 1, Action<TestGame>? started = null)
    {
        using var game = TestGame.Start(save, seed);
        started?.Invoke(game);
        var monkey = new Monkey(game, seed);

        // A forgotten guide or sign-in comes back, and holds the fight until it is answered.
        for (var tap = 0; !game.TryRunUntil(IsAnEnemyHurt, seconds: SpeedUpCtrl.speedMul > 0 ? 5 : 0); tap++)
        {
            if (tap == TapsToAnswerQuestions)
            {
                throw new PlaytestException($"No enemy is hurt. Open: {string.Join(", ", WindowMgr.Instance.openList)}.");
            }

            monkey.Gesture();
        }

        new Watchdog(game).CheckUp();
        CheckNoMomentAhead(game);
        monkey.Play(taps);
    }

    /// <summary>Every moment of the save lies no later than now once the game has started, whatever the clock was.</summary>
    public static void CheckNoMomentAhead(TestGame game)
    {
        var ahead = StoredMoments.Ahead(StoredMoments.InPlay(), game.WallClock.Now).ToList();
        if (ahead.Count > 0)
        {
            throw new PlaytestException($"After a start, moments lie ahead of the clock: {string.Join(", ", ahead)}.");
        }
    }

    /// <summary>
    /// Proves the sound save with one key damaged, and sees that the damage costs nothing else: the event runs on, today's
    /// sign-in stays given, the campaign is not sent back, no level lies beyond its item's last and the game never stalls.
    /// </summary>
    public void ProveOne(string key, object? harm, int taps, int seed)
    {
        var pause = Stopwatch.StartNew();
        void Lap()
        {
            var lap = pause.Elapsed;
            LongestPause = lap > LongestPause ? lap : LongestPause;
            if (lap > Stall)
            {
                throw new PlaytestException($"The game stalls for {lap.TotalSeconds:0.0} s.");
            }

            pause.Restart();
        }

        Prove(Sound.With(key, harm), taps, seed, game =>
        {
            Lap();
            game.Stepped += Lap;
            CheckKept(key);
        });
    }

    public IReadOnlyList<object?> HarmsOf(string key) => Harms[kinds[key]];

    /// <summary>A moment stamped while the clock ran a day ahead, and a year ahead, for a key that holds a moment.</summary>
    public IReadOnlyList<object?> AheadOf(string key) => StoredMoments.IsMoment(key) && kinds[key] == typeof(string)
        ? [StoredMoments.Write(key, Sound.ClosedAt.AddDays(1)), StoredMoments.Write(key, Sound.ClosedAt.AddYears(1))]
        : [];

    private static bool IsAnEnemyHurt() => FightMoves.Enemies.enemyViews.Any(enemy => enemy.curHP < enemy.maxHP);

    /// <summary>Every collectible of the player, the events hero among them.</summary>
    private static IEnumerable<BasePlayerItemInfo> Items() =>
    [
        .. SkillMgr.Instance.skillGroup.infoList, .. PartnerMgr.Instance.petGroup.infoList,
        .. EquipMgr.Instance.groupDic.Values.SelectMany(group => group.infoList),
        .. RelicMgr.Instance.groupDic.Values.SelectMany(group => group.infoList),
        .. MasteryMgr.Instance.groupDic.Values.SelectMany(group => group.infoList),
        .. CollectionMgr.Instance.groupDic.Values.SelectMany(group => group.infoList),
        .. RoleMgr.Instance.infoList, EventsMgr.Instance.eventsRoleInfo,
    ];

    /// <summary>What the end of an event wipes, by the key that holds it.</summary>
    private static Dictionary<string, double> EventHoldings()
    {
        var holdings = EventCurrencies.ToDictionary(currency => $"{currency}", CurrencyMgr.Instance.GetValue);
        holdings[EventsTutorialMgr.EVENTS_TUTORIAL_ID_KEY] = EventsTutorialMgr.Instance.TutorialID;
        return holdings;
    }

    private void CheckKept(string key)
    {
        if (EventsMgr.Instance.ID != runningEvent || EventsMgr.Instance.GetCurrentInfo() is not { IsRunning: true })
        {
            throw new PlaytestException($"Event {runningEvent} has ended, and event {EventsMgr.Instance.ID} runs.");
        }

        foreach (var (holding, held) in EventHoldings().Where(holding => holding.Key != key))
        {
            if (held != eventHoldings[holding])
            {
                throw new PlaytestException($"The event's {holding} is {held} instead of {eventHoldings[holding]}.");
            }
        }

        if (SignMgr.Instance.HasCanSign())
        {
            throw new PlaytestException($"Day {SignMgr.Instance.SignDay + 1} of the sign-in can be signed on the same day.");
        }

        var now = FightMgr.Instance.Campaign.Level;
        if (key == StageKey ? now < stage : now != stage)
        {
            throw new PlaytestException($"The campaign stands at stage {now} instead of {stage}.");
        }

        if (Items().FirstOrDefault(item => item.HighestLv > 0 && item.Lv > item.HighestLv) is { } beyond)
        {
            throw new PlaytestException($"{beyond.GetSaveKey("LV")} is {beyond.Lv}, beyond its last level {beyond.HighestLv}.");
        }
    }

    [GeneratedRegex(@"\d+")]
    private static partial Regex Numbers();
}
