namespace Vantor.Playtest;

/// <summary>Knows a sound game from a broken one.</summary>
public sealed class Watchdog(TestGame game)
{
    /// <summary>Longer than any fade, reveal or defeat.</summary>
    private const float SecondsToRecover = 20;

    /// <summary>A window or a guide that random taps cannot leave in so many check-ups has no way out.</summary>
    private const int CheckUpsToEscape = 100;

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

        foreach (var dungeon in Enum.GetValues<FightType>().Select(FightMgr.Instance.GetTypeInfo).OfType<BaseDungeonInfo>())
        {
            CheckAmount(dungeon.type, Math.Min(dungeon.Chance, dungeon.ADChance));
        }

        CheckAmount(nameof(FavorabilityMgr.CatchBall), FavorabilityMgr.Instance.CatchBall);
    }

    /// <summary>Draws the screen, and leaves the game alone until it shows that it is not stuck.</summary>
    public void CheckUp()
    {
        CheckPurse();
        game.Runtime.Draw(picture);
        if (picture.Quads.Exists(quad => !float.IsFinite((quad.A.Position + quad.C.Position).Length())))
        {
            throw Failure("Something is drawn at no finite place");
        }

        if (!game.TryRunUntil(() => Symptom() is null, SecondsToRecover))
        {
            throw Failure($"The game is stuck: {Symptom()}");
        }

        CheckWayOut();
    }

    private static PlaytestException Failure(string finding) => new(
        $"{finding}. State: {GameStateMgr.Instance.curState}. Step: {TutorialMgr.Instance.RunningStep?.type}. "
        + $"Open: {string.Join(", ", Open)}.");

    private static void CheckAmount(object name, double amount)
    {
        if (amount < 0 || !double.IsFinite(amount))
        {
            throw new PlaytestException($"The player holds {amount} of {name}.");
        }
    }

    private static string? Symptom()
    {
        var awaitsAnswer = Open.Intersect(Questions).Any() || (IsGuiding && Open.Any(IsModal));
        if (!awaitsAnswer && SpeedUpCtrl.speedMul == 0)
        {
            return "it is paused";
        }

        if (!awaitsAnswer && FightCtrl.Instance.state != FightState.Fight)
        {
            return $"the fight stays in {FightCtrl.Instance.state}";
        }

        if (WindowsOfState().Except(Open).FirstOrDefault() is { } missing && !awaitsAnswer)
        {
            return $"{missing} is missing";
        }

        // A guide's dialog takes a tap anywhere.
        return Open.Contains(nameof(DialogWindow)) || Controls.Shown().Any(Controls.IsInReach) ? null : "nothing can be tapped";
    }

    private static bool IsModal(string window) => WindowTable.Create(window)!.windowType == WindowType.Modal;

    private static string[] WindowsOfState() => GameStateMgr.Instance.curState switch
    {
        GameState.Events => [nameof(EventsBattleWindow), nameof(EventsBottomWindow)],
        GameState.Mine => [nameof(MineWindow)],
        GameState.FavorabilityRoom => [nameof(FavorabilityRoomWindow)],
        GameState.EventsRoom => [nameof(GirlRoomWindow)],
        _ => [nameof(BattleWindow), nameof(BottomWindow)],
    };

    private void CheckWayOut()
    {
        var places = Open.Except([nameof(BattleWindow), nameof(BottomWindow)]).Concat(IsGuiding ? ["the guide"] : []);
        checkUpsSpent = places.ToDictionary(place => place, place => checkUpsSpent.GetValueOrDefault(place) + 1);
        if (checkUpsSpent.FirstOrDefault(place => place.Value > CheckUpsToEscape).Key is { } trap)
        {
            throw Failure($"There is no way out of {trap}");
        }
    }
}
