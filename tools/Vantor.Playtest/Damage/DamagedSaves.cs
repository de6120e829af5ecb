using System.Text.RegularExpressions;

namespace Vantor.Playtest;

/// <summary>A mid-game save that has been through every feature, the keys that the game reads, and ways to spoil them.</summary>
public sealed partial class DamagedSaves
{
    private const int TapsToSeeEverything = 4000;
    private const int TapsToAnswerQuestions = 300;

    /// <summary>By the kind of value that the game expects. Null removes the key.</summary>
    private static readonly Dictionary<Type, object?[]> Harms = new()
    {
        [typeof(long)] = [null, -7, int.MinValue, 1_000_000, int.MaxValue, double.NaN, "?%"],
        [typeof(double)] = [null, -7.0, 3e38, double.PositiveInfinity, double.NaN, "?%"],
        [typeof(string)] = [null, "-7", "-1E+308", "99999999999", "1E+308", "Infinity", "NaN", "?%", "[null,{}]", "12/31/9999"],
    };

    private readonly SortedDictionary<string, Type> kinds = new(StringComparer.Ordinal);

    public DamagedSaves()
    {
        var options = new RuntimeOptions { Data = Saves.MidGame.Data.Copy(), PreferenceRead = (key, kind) => kinds[key] = kind };
        using var game = TestGame.Start(options, Saves.MidGame.ClosedAt);
        new Monkey(game, seed: 1).Play(TapsToSeeEverything);
        EventsMgr.Instance.CheckUnlock();
        SignMgr.Instance.TrySign(Math.Min(SignMgr.Instance.SignDay + 1, SignMgr.Instance.signInfoList.Count));
        Sound = game.Quit();
    }

    public Save Sound { get; }

    public IEnumerable<string> Keys => kinds.Keys;

    /// <summary>One key of all those that differ only in their numbers; a saved one where there is a choice.</summary>
    public IEnumerable<string> OneKeyOfEachFamily => Keys
        .GroupBy(key => Numbers().Replace(key, ""))
        .Select(family => family.FirstOrDefault(Sound.Data.Preferences.ContainsKey, family.First()));

    /// <summary>Starts the game and plays until an enemy is hurt, then lets a monkey make some more gestures.</summary>
    public static void Prove(Save save, int taps = 0, int seed = 1)
    {
        using var game = TestGame.Start(save, seed);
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
        monkey.Play(taps);
    }

    public IReadOnlyList<object?> HarmsOf(string key) => Harms[kinds[key]];

    private static bool IsAnEnemyHurt() => FightMoves.Enemies.enemyViews.Any(enemy => enemy.curHP < enemy.maxHP);

    [GeneratedRegex(@"\d+")]
    private static partial Regex Numbers();
}
