using System.Globalization;

namespace Vantor.Playtest;

/// <summary>How the verbs speak: figures as "name value" lines, and a failure as one line and an exit code.</summary>
internal static class Report
{
    public static void Figure(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {Math.Round(value, 2)}"));

    public static int Run(Action verb)
    {
        try
        {
            verb();
            return 0;
        }
        catch (PlaytestException failure)
        {
            Console.Error.WriteLine($"failed: {failure.Message}");
            return 1;
        }
    }
}
