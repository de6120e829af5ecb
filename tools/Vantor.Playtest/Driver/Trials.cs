namespace Vantor.Playtest;

/// <summary>Runs cases one after another, names each that fails, and goes on to the next.</summary>
internal sealed class Trials
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    private int tried;
    private int failed;

    public void Try(string name, Action trial)
    {
        tried++;

        // An endless loop inside a frame throws nothing, and can only be ended with the process.
        using var alarm = new Timer(_ => GiveUp(name), null, Patience, Timeout.InfiniteTimeSpan);
        try
        {
            trial();
        }
        catch (Exception failure)
        {
            failed++;
            Console.Error.WriteLine($"failed: {name}\n{failure}");
        }
    }

    /// <summary>Prints the count of cases and failures, and gives the exit code.</summary>
    public int Finish()
    {
        Report.Figure("runs", tried);
        Report.Figure("failures", failed);
        return failed == 0 ? 0 : 1;
    }

    private static void GiveUp(string name)
    {
        Console.Error.WriteLine($"failed: {name}\nThe game hangs.");
        Environment.Exit(1);
    }
}
