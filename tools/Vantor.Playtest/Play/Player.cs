namespace Vantor.Playtest.Play;

/// <summary>
/// A keen player who never pays. They read the game's state to decide, act by pointer alone, and take the first errand
/// that is due. A game in which they cannot go on is a <see cref="PlaytestException"/>.
/// </summary>
public sealed class Player
{
    private const float Glance = 1;
    private const int MostSetbacks = 6;
    private const int MostRepeats = 100;
    private static readonly TimeSpan LongestLull = TimeSpan.FromMinutes(5);

    private readonly TestGame game;
    private readonly Errand[] campaignErrands;
    private readonly Errand[] eventErrands;
    private readonly Dictionary<Errand, DateTime> restsUntil = [];
    private (Errand? Errand, int Runs, int Setbacks) streak;
    private DateTime lastFightEnded = Clock.UtcNow;

    /// <summary>Begins a visit to a running game. After a restart, begin another.</summary>
    public Player(TestGame game)
    {
        this.game = game;
        var hands = new Hands(game);
        var events = new EventErrands(hands);
        campaignErrands =
        [
            .. new RewardErrands(hands).All,
            .. new ItemErrands(hands).All,
            .. new HeroErrands(hands).All,
            .. new BattleErrands(hands, inEvents: false).All,
            .. new DungeonErrands(hands).All,
            .. new TerritoryErrands(hands).All,
            events.Enter,
        ];
        eventErrands = [.. events.Inside, .. new BattleErrands(hands, inEvents: true).All, events.Leave];
        Send.RegisterMsg(SendType.FightFinish, OnFightEnded);
        Send.RegisterMsg(SendType.FightRestart, OnFightEnded);
    }

    /// <summary>Plays for a time, or until the condition holds between two errands.</summary>
    public void Play(TimeSpan time, Func<bool>? until = null)
    {
        for (var end = Clock.UtcNow + time; Clock.UtcNow < end && until?.Invoke() != true;)
        {
            TakeTurn();
        }
    }

    private void TakeTurn()
    {
        Popups.ClearScreen(game);
        if (Clock.UtcNow - lastFightEnded > LongestLull)
        {
            throw Popups.Stuck($"no fight has ended for {LongestLull}, and the state is {FightCtrl.Instance.state}");
        }

        var errands = PlayerInPlay.IsEvents ? eventErrands : campaignErrands;
        if (!FightMgr.InDungeon() && Array.Find(errands, IsDue) is { } errand)
        {
            Attempt(errand);
        }
        else
        {
            streak = default;
            game.Run(Glance);
        }
    }

    private bool IsDue(Errand errand) => Clock.UtcNow >= restsUntil.GetValueOrDefault(errand) && errand.IsDue();

    private void Attempt(Errand errand)
    {
        streak = streak.Errand == errand ? streak with { Runs = streak.Runs + 1 } : (errand, 1, 0);
        if (streak.Runs > MostRepeats)
        {
            throw Popups.Stuck($"\"{errand.Name}\" changes nothing");
        }

        try
        {
            errand.Run();
            streak.Setbacks = 0;
            restsUntil[errand] = Clock.UtcNow.AddSeconds(errand.Rest);
        }
        catch (SetbackException setback)
        {
            if (!Popups.Interrupt(game) && ++streak.Setbacks > MostSetbacks)
            {
                throw Popups.Stuck($"in \"{errand.Name}\", {setback.Message}");
            }
        }
    }

    private void OnFightEnded(object[] args) => lastFightEnded = Clock.UtcNow;
}
