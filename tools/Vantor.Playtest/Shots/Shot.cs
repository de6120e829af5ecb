using System.Reflection;

namespace Vantor.Playtest;

/// <summary>One of the screens that a <see cref="ShotAttribute"/> method leads to.</summary>
internal sealed class Shot(ShotAttribute settings, MethodInfo method)
{
    public string Name => settings.Name;
    public bool StartsInBattle => settings.UntilBattle;

    public static List<Shot> FindAll() =>
    [
        .. from type in typeof(Shot).Assembly.GetTypes()
           from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           let settings = method.GetCustomAttribute<ShotAttribute>()
           where settings != null
           orderby settings.Name
           select new Shot(settings, method),
    ];

    public TestGame Start(int? language = null)
    {
        var save = (Save)typeof(Saves).GetProperty(settings.From)!.GetValue(null)!;
        save = language == null ? save : save.With(LanguageMgr.CUR_LANGUAGE_KEY, language);
        return TestGame.Start(new() { Data = save.Data.Copy() }, save.ClosedAt, toleratesErrors: true, settings.UntilBattle);
    }

    public void Stage(TestGame game)
    {
        method.CreateDelegate<Action<TestGame>>()(game);
        game.Run(settings.Settle);
    }
}
