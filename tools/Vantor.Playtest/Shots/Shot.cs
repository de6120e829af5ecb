using System.Reflection;

namespace Vantor.Playtest;

/// <summary>One of the screens that a <see cref="ShotAttribute"/> method leads to.</summary>
internal sealed class Shot(ShotAttribute settings, MethodInfo method)
{
    public string Name => settings.Name;
    public bool StartsInBattle => settings.UntilBattle;
    public bool IsInMemory => settings.InMemory;

    public static List<Shot> FindAll() =>
    [
        .. from type in typeof(Shot).Assembly.GetTypes()
           from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           let settings = method.GetCustomAttribute<ShotAttribute>()
           where settings != null
           orderby settings.Name
           select new Shot(settings, method),
    ];

    /// <summary>The name of the save that the shot starts from.</summary>
    public string From => settings.From;

    public Save Save => (Save)typeof(Saves).GetProperty(settings.From)!.GetValue(null)!;

    public TestGame Start(int? language = null)
    {
        var save = Save;
        save = language == null ? save : save.With(LanguageMgr.CUR_LANGUAGE_KEY, language);
        return TestGame.Start(new() { Data = save.Data.Copy() }, save.ClosedAt, toleratesErrors: true, settings.UntilBattle);
    }

    /// <summary>Starts from what <see cref="Save"/> wrote to a folder, without making it again.</summary>
    public TestGame Start(IDataFolder data, DateTimeOffset closedAt) =>
        TestGame.Start(new() { Data = data }, closedAt, toleratesErrors: true, settings.UntilBattle);

    /// <summary>Starts the game and brings it to the screen of the named shot, in a language, without photographing it.</summary>
    /// <summary>
    /// What the checks find on a screen staged in a language, two frames on, once what its code writes in the frames after
    /// the opening is there.
    /// </summary>
    public static List<string> ProblemsOn(string name, SystemLanguage language, params Func<IEnumerable<string>>[] checks)
    {
        using var game = Staged(name, language);
        game.Run(2);
        return [.. checks.SelectMany(check => check())];
    }

    public static TestGame Staged(string name, SystemLanguage language)
    {
        var shot = FindAll().Single(shot => shot.Name == name);
        var game = shot.Start((int)language);
        try
        {
            shot.Stage(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    public void Stage(TestGame game)
    {
        method.CreateDelegate<Action<TestGame>>()(game);
        game.Run(settings.Settle);
    }
}
