/*
 * Gathers what monkeys do in counters and sets, and prints them as one report. The sets count a
 * window, guide or control once, however often it is met, and a tally shared by several monkeys
 * adds up their figures.
 */
namespace Vantor.Playtest;

/// <summary>What monkeys have done and seen, which shows how deep they got.</summary>
public sealed class Tally
{
    public int Taps { get; set; }
    public double Seconds { get; set; }
    public SortedDictionary<string, int> Mishaps { get; } = [];
    public HashSet<string> Windows { get; } = [];
    public HashSet<TutorialType> Guides { get; } = [];
    public HashSet<string> Controls { get; } = [];

    public void Print()
    {
        Report.Figure("taps", Taps);
        Report.Figure("game_hours", TimeSpan.FromSeconds(Seconds).TotalHours);
        foreach (var (name, count) in Mishaps)
        {
            Report.Figure(name, count);
        }

        Report.Figure("controls_tapped", Controls.Count);
        Report.Figure("guides_met", Guides.Count);
        Report.Figure("windows_visited", Windows.Count);
        // Starts from the known windows, so a visited window that AllWindows lacks counts as
        // visited but cannot appear here.
        var missed = WindowMoves.AllWindows.Except(Windows);
        Console.WriteLine($"windows_missed {string.Join(',', missed.Order())}");
    }
}
