/*
 * Looks for impossible amounts, broken pictures, standstills and places without an exit, and
 * throws a PlaytestException for the first it finds. CheckPurse looks at amounts alone, while
 * CheckUp also draws the screen, may let the game run on, and counts how long each place has
 * stayed open. SuspectsTrap reads those counts, so its answer is as old as the last CheckUp.
 */
namespace Vantor.Playtest;

/// <summary>Knows a sound game from a broken one.</summary>
public sealed class Watchdog(TestGame game)
{
    /// <summary>Longer than any fade, reveal or defeat.</summary>
    private const float SecondsToRecover = 20;

    /// <summary>A window or a guide that random taps cannot leave in so many check-ups has no way out.</summary>
    private const int CheckUpsToEscape = 100;

    /// <summary>
    /// Suspicion starts at the fourth check-up in a row that finds the same place open; failure
    /// comes at the 101st.
    /// </summary>
    private const int CheckUpsToSuspect = 4;

    /// <summary>While one of these is open, the fight rightly waits for the player.</summary>
    private static readonly string[] Questions =
    [
        nameof(SignWindow), nameof(FavorabilityCatchWindow), nameof(DungeonRewardWindow),
        nameof(DialogWindow), nameof(UnlockSystemMaskWindow),
    ];

    private readonly DrawList picture = new();
    private Dictionary<string, int> checkUpsSpent = [];

    /// <summary>Whether the player has been in one place for a while. A restart now might hide that it is a trap.</summary>
    public bool SuspectsTrap => checkUpsSpent.Values.Any(count => count >= CheckUpsToSuspect);

    private static bool IsGuiding => TutorialMgr.Instance.IsGuiding || EventsTutorialMgr.Instance.IsGuiding;

    private static GameState State => GameStateMgr.Instance.curState;

    private static IReadOnlyList<string> Open => WindowMgr.Instance.openList;

    public static void CheckPurse()
    {
        foreach (var currency in Enum.GetValues<CurrencyType>())
        {
            CheckAmount(currency, CurrencyMgr.Instance.GetValue(currency));
        }

        foreach (var item in Enum.GetValues<MineItemType>())
        {
            CheckAmount(item, MineMgr.Instance.GetValue(item));
        }

        // OfType drops the fight types whose info is null or no dungeon.
        foreach (var dungeon in Enum.GetValues<FightType>().Select(FightMgr.Instance.GetTypeInfo).OfType<BaseDungeonInfo>())
        {
            // One check covers both counts, since the smaller is negative if either is.
            CheckAmount(dungeon.type, Math.Min(dungeon.Chance, dungeon.ADChance));
        }

        CheckAmount(nameof(FavorabilityMgr.CatchBall), FavorabilityMgr.Instance.CatchBall);
    }

    /// <summary>Draws the screen, and leaves the game alone until it shows that it is not stuck.</summary>
    public void CheckUp()
    {
        CheckPurse();
        CheckPicture();
        // A symptom that passes is no failure, as fades and defeats cause some too. Only one that
        // outlasts the wait is thrown.
        if (!game.TryRunUntil(() => Symptom() is null, SecondsToRecover))
        {
            throw Failure($"The game is stuck: {Symptom()}");
        }

        // Comes after the wait, so that only places still open once the game is playable are
        // counted.
        CheckWayOut();
    }

    private static PlaytestException Failure(string finding) =>
        new($"{finding}. State: {State}. Step: {TutorialMgr.Instance.RunningStep?.type}. Open: {string.Join(", ", Open)}.");

    private static void CheckAmount(object name, double amount)
    {
        if (amount < 0 || !double.IsFinite(amount))
        {
            throw new PlaytestException($"The player holds {amount} of {name}.");
        }
    }

    /// <summary>
    /// Gives the first fault found, or null for a sound game. A question or a guide's modal window
    /// excuses a standstill but nothing else. With the speed at 0 and DialogWindow open, Standstill
    /// is skipped, yet the mode and the camera must still match.
    /// </summary>
    private static string? Symptom()
    {
        var awaitsAnswer = Open.Intersect(Questions).Any() || (IsGuiding && Open.Any(IsModal));
        return (awaitsAnswer ? null : Standstill()) ?? Mismatch() ?? (CanTapAnything() ? null : "nothing can be tapped");
    }

    private static string? Standstill() =>
        SpeedUpCtrl.speedMul == 0 ? "it is paused"
        : FightCtrl.Instance.state != FightState.Fight ? $"the fight stays in {FightCtrl.Instance.state}"
        : WindowsOfState().Except(Open).FirstOrDefault() is { } missing ? $"{missing} is missing"
        : null;

    /// <summary>
    /// In an events fight the state may not be Battle, and outside one it may not be Events. States
    /// such as Mine pass this first test in either mode.
    /// </summary>
    private static string? Mismatch() =>
        State == (FightMgr.InEvents() ? GameState.Battle : GameState.Events) ? "the screen is that of the other mode"
        : FightMgr.InEvents() && EventsMgr.Instance.ID == 0 ? "the events battle has no event"
        : CameraViewMgr.mainCamera.Enabled != BattleMgr.IsFieldVisible ? "the wrong scene is shown"
        : null;

    // A guide's dialog takes a tap anywhere.
    private static bool CanTapAnything() => Open.Contains(nameof(DialogWindow)) || Controls.Shown().Any(Controls.IsInReach);

    private static bool IsModal(string window) => WindowTable.Create(window)!.windowType == WindowType.Modal;

    private static string[] WindowsOfState() => State switch
    {
        GameState.Events => [nameof(EventsBattleWindow), nameof(EventsBottomWindow)],
        GameState.Mine => [nameof(MineWindow)],
        GameState.FavorabilityRoom => [nameof(FavorabilityRoomWindow)],
        GameState.EventsRoom => [nameof(GirlRoomWindow)],
        _ => [nameof(BattleWindow), nameof(BottomWindow)],
    };

    private void CheckPicture()
    {
        game.Runtime.Draw(picture);
        // The sum of two corners is tested once for both: NaN or infinity in either carries over,
        // and opposite infinities add up to NaN.
        if (picture.Quads.Exists(quad => !float.IsFinite((quad.A.Position + quad.C.Position).Length())))
        {
            throw Failure("Something is drawn at no finite place");
        }

        // "NaN" comes from failed arithmetic, and "{0}" from a format whose argument was never
        // filled in.
        if (Scene.Root.FindAllInChildren<Label>().Find(label => label.Text.Contains("NaN") || label.Text.Contains("{0}")) is { } bad)
        {
            throw Failure($"{bad.Node} reads \"{bad.Text}\"");
        }
    }

    /// <summary>
    /// Rebuilds the counts from the places open now, each one higher than before. A place at 3 goes
    /// to 4 if it is still open; if it is closed at one check-up it drops out, and starts again at
    /// 1.
    /// </summary>
    private void CheckWayOut()
    {
        // The two windows of the ordinary battle are left out, since a player may stay there for
        // good. Except also removes duplicates, which ToDictionary would reject.
        var places = Open.Except([nameof(BattleWindow), nameof(BottomWindow)]).Concat(IsGuiding ? ["the guide"] : []);
        checkUpsSpent = places.ToDictionary(place => place, place => checkUpsSpent.GetValueOrDefault(place) + 1);
        // With no match, FirstOrDefault gives a pair whose key is null, and the pattern fails.
        if (checkUpsSpent.FirstOrDefault(place => place.Value > CheckUpsToEscape).Key is { } trap)
        {
            throw Failure($"There is no way out of {trap}");
        }
    }
}
