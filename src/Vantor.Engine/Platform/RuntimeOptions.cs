using System.Reflection;

namespace Vantor.Engine;

/// <summary>Everything that a host decides for the game it runs.</summary>
public sealed record RuntimeOptions
{
    public required IDataFolder Data { get; init; }
    public TimeProvider WallClock { get; init; } = TimeProvider.System;
    public int Seed { get; init; }
    public int ScreenWidth { get; init; } = Screen.ReferenceWidth;
    public int ScreenHeight { get; init; } = Screen.ReferenceHeight;

    /// <summary>The user's language as a culture name, such as "de-DE".</summary>
    public string SystemLanguage { get; init; } = "en-US";

    public string Version { get; init; } = "1.0.0";
    public string ContentDirectory { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The assembly whose <see cref="ResourceAttribute"/> methods supply templates and other assets.</summary>
    public Assembly? Resources { get; init; }

    public IAudioOutput? Speakers { get; init; }
    public Action<LogLevel, string>? Log { get; init; }

    /// <summary>Hears of every key that the game asks for, saved or not, and of the kind of value it expects.</summary>
    public Action<string, Type>? PreferenceRead { get; init; }
}
