using System.Collections;
using System.Reflection;
using Mono.Cecil;

namespace Vantor.Playtest.Checks;

/// <summary>
/// Finds the keys that the game can look up, by following the argument of <see cref="RefLanguage.GetValue"/> back through
/// the compiled game to the literals, enumerations and table columns that it comes from.
/// </summary>
internal static class LanguageKeys
{
    private static readonly Assembly Game = typeof(RefLanguage).Assembly;
    private static readonly Lazy<(ValueFlow Flow, object Key)> Code = new(ReadCode);

    /// <summary>The keys, including those in the tables that are loaded now.</summary>
    public static IEnumerable<string> All() => TextsReaching(Code.Value.Key).Concat(Untraced()).Distinct();

    /// <summary>The keys that travel through a delegate, where the flow loses them.</summary>
    private static IEnumerable<string> Untraced() => RefPartner.cacheMap.Values.SelectMany(partner => partner.LabelList);

    private static (ValueFlow, object) ReadCode()
    {
        var module = ModuleDefinition.ReadModule(Game.Location, new ReaderParameters { InMemory = true });
        var lookUp = module.GetType(typeof(RefLanguage).FullName).Methods.Single(method => method.Name == nameof(RefLanguage.GetValue));
        return (new ValueFlow(module, ResultOf), lookUp.Parameters[0]);
    }

    private static object? ResultOf(MethodReference callee, object[] arguments) => callee.Name switch
    {
        nameof(MyToolMgr.SpacingStr) => new Spaced(arguments[0]),
        ['g', 'e', 't', '_', .. var column] when Game.GetType(callee.DeclaringType.FullName) is { } record
            && record.IsSubclassOf(typeof(RefBase)) => record.GetProperty(column),
        _ => null,
    };

    private static IEnumerable<string> TextsReaching(object place) => Code.Value.Flow.Reaching(place).SelectMany(source => source switch
    {
        string literal => [literal],
        Spaced spaced => TextsReaching(spaced.Place).Select(text => MyToolMgr.SpacingStr(text)),
        TypeReference type when Game.GetType(type.FullName) is { IsEnum: true } enumeration => Enum.GetNames(enumeration),
        PropertyInfo column => Cells(column),
        _ => [],
    });

    /// <summary>The texts in a column, in every table whose records have it.</summary>
    private static IEnumerable<string> Cells(PropertyInfo column) =>
        from table in RefDataMgr.Tables
        where table.Record.IsAssignableTo(column.DeclaringType)
        let rows = table.Record.GetProperty(nameof(RefItem.cacheMap), BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy)
        from object record in ((IDictionary)rows.GetValue(null)!).Values
        let cell = column.GetValue(record)
        from text in cell as IEnumerable<string> ?? (cell is string one ? [one] : [])
        select text;

    /// <summary>The texts of a place with blanks between their words.</summary>
    private sealed record Spaced(object Place);
}
