namespace Vantor;

/// <summary>Keeps the saved values of the events player apart from those of the main player.</summary>
public static class SaveKeys
{
    public static string Prefix(string prefix, bool isEvents) => isEvents ? "Events_" + prefix : prefix;
}
