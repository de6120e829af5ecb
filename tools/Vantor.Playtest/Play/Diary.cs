namespace Vantor.Playtest.Play;

/// <summary>Prints each milestone, in minutes of play, as it is reached, and the player's standing after each day.</summary>
internal sealed class Diary
{
    private readonly List<Milestone> awaited = [.. Milestone.All().Where(milestone => !milestone.IsReached())];
    private readonly bool everyLevel;
    private readonly Climb levels;
    private readonly Climb tasks;
    private TimeSpan played;
    private TimeSpan nextLook;

    /// <summary>Follows a game that may have been played before; the milestones that it has passed are left out.</summary>
    public Diary(TestGame game, TimeSpan playedBefore, bool everyLevel)
    {
        (played, this.everyLevel) = (playedBefore, everyLevel);
        levels = new Climb("level", Milestone.Level, played);
        tasks = new Climb("task", MainTask, played);
        game.Stepped += () => Pass(TimeSpan.FromSeconds(game.FrameTime));
    }

    private static int MainTask => TaskMgr.Instance.GetGroup<MainTaskGroup>(TaskType.Main)!.MainTaskID;

    public void CloseDay(int day)
    {
        levels.CloseDay(day);
        tasks.CloseDay(day);
    }

    public void Close()
    {
        levels.Close();
        tasks.Close();
        Report.Figure("milestones_not_reached", awaited.Count);
    }

    private void Pass(TimeSpan frame)
    {
        played += frame;
        if (played < nextLook || !Launch.Instance.IsReady)
        {
            return;
        }

        nextLook = played + TimeSpan.FromSeconds(1);
        foreach (var milestone in awaited.FindAll(milestone => milestone.IsReached()))
        {
            awaited.Remove(milestone);
            Report.Figure($"{milestone.Name}_min", played.TotalMinutes);
        }

        tasks.Reach(MainTask, played);
        if (levels.Reach(Milestone.Level, played) && everyLevel)
        {
            Report.Figure($"level_{Milestone.Level}_min", played.TotalMinutes);
        }
    }

    /// <summary>The best of a number that should keep rising, and how long it has stood still.</summary>
    private sealed class Climb(string name, int start, TimeSpan startedAt)
    {
        private int best = start;
        private int bestAtDawn = start;
        private int daysWithoutGain;
        private TimeSpan lastGain = startedAt;
        private TimeSpan longestWait;

        /// <summary>Answers whether the value is a new best.</summary>
        public bool Reach(int value, TimeSpan now)
        {
            longestWait = now - lastGain > longestWait ? now - lastGain : longestWait;
            if (value <= best)
            {
                return false;
            }

            (best, lastGain) = (value, now);
            return true;
        }

        public void CloseDay(int day)
        {
            daysWithoutGain += best > bestAtDawn ? 0 : 1;
            bestAtDawn = best;
            Report.Figure($"day_{day}_{name}", best);
        }

        public void Close()
        {
            Report.Figure($"days_without_new_{name}", daysWithoutGain);
            Report.Figure($"longest_{name}_min", longestWait.TotalMinutes);
        }
    }
}
