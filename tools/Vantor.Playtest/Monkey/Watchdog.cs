namespace Vantor.Playtest;

/// <summary>Knows a sound game from a broken one.</summary>
public sealed class Watchdog(TestGame game)
{
    /// <summary>Longer than any fade, reveal or defeat.</summary>
    private const float SecondsToRecover = 20;

    /// <summary>A window that random taps cannot close in so many check-ups has no way out.</summary>
    private const int CheckUpsToEscape = 100;

    /// <summary>While one of these is open, the fight rightly waits for the player.</summary>
    private static readonly string[] Questions =
    [
        nameof(SignWindow), nameof(FavorabilityCatchWindow), nameof(DungeonRewardWindow),
        nameof(DialogWindow), nameof(UnlockSystemMaskWindow),
    ];

    private readonly DrawList picture = new();
    private Dictionary<string, int> checkUpsOpen = [];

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
            throw new PlaytestException($"Something is drawn at no finite place. Open: {string.Join(", ", Open)}.");
        }

        if (!game.TryRunUntil(() => Symptom() is null, SecondsToRecover))
        {
            throw new PlaytestException(
                $"The game is stuck: {Symptom()}. State: {GameStateMgr.Instance.curState}. Open: {string.Join(", ", Open)}.");
        }

        CheckWayOut();
    }

    private static void CheckAmount(object name, double amount)
    {
        if (amount < 0 || !double.IsFinite(amount))
        {
            throw new PlaytestException($"The player holds {amount} of {name}.");
        }
    }

    private static string? Symptom()
    {
        var awaitsAnswer = Open.Intersect(Questions).Any();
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
        checkUpsOpen = Open.Where(name => WindowTable.Create(name)!.group is not (WindowGroup.Screen or WindowGroup.Bar))
            .ToDictionary(name => name, name => checkUpsOpen.GetValueOrDefault(name) + 1);
        if (checkUpsOpen.FirstOrDefault(window => window.Value > CheckUpsToEscape).Key is { } trap)
        {
            throw new PlaytestException($"There is no way out of {trap}. Open: {string.Join(", ", Open)}.");
        }
    }
}
