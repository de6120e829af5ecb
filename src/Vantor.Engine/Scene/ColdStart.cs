using System.Diagnostics;
using System.Reflection;

namespace Vantor.Engine;

/// <summary>
/// Readies, a step at a time on the game's thread, the code that the first opening of a window would otherwise compile
/// there: what the build compiled ahead of time cannot hold because the library makes it as the game runs. That is the
/// default comparer of each enum, with the table keyed by it, and the typed copying of each part's settings. The
/// loading screen runs it while it stands. It changes nothing that a game holds.
/// </summary>
public sealed class ColdStart
{
    private static readonly MethodInfo EnumStep =
        typeof(ColdStart).GetMethod(nameof(ReadyEnum), BindingFlags.NonPublic | BindingFlags.Static)!;

    private readonly Func<IEnumerable<Type>> candidates;
    private Queue<Type>? left;

    /// <summary>Readies the enums, parts and settings among the types that <paramref name="candidates"/> gives.</summary>
    public ColdStart(Func<IEnumerable<Type>> candidates) => this.candidates = candidates;

    /// <summary>Whether everything is ready.</summary>
    public bool IsDone => left is { Count: 0 };

    /// <summary>The enums, parts and settings of some assemblies.</summary>
    public static IEnumerable<Type> TypesOf(params Assembly[] assemblies) => assemblies.SelectMany(assembly =>
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return [.. partly.Types.OfType<Type>()];
        }
    });

    /// <summary>Readies types until the time is up, at least one, and answers whether any are left.</summary>
    public bool Run(TimeSpan time)
    {
        var start = Stopwatch.GetTimestamp();

        // The enums first: nearly every window meets some of them.
        left ??= new Queue<Type>(candidates().Where(IsReadied).OrderBy(type => !type.IsEnum));
        while (left.TryDequeue(out var type))
        {
            Ready(type);
            if (Stopwatch.GetElapsedTime(start) >= time)
            {
                break;
            }
        }

        return left.Count > 0;
    }

    private static bool IsReadied(Type type) =>
        !type.ContainsGenericParameters
        && (type.IsEnum || (!type.IsAbstract && (type.IsSubclassOf(typeof(Component)) || typeof(ISettings).IsAssignableFrom(type))));

    private static void Ready(Type type)
    {
        try
        {
            if (type.IsEnum)
            {
                EnumStep.MakeGenericMethod(type).CreateDelegate<Action>()();
            }
            else
            {
                NodeCopier.Ready(type);
            }
        }
        catch (Exception failure) when (failure is ArgumentException or NotSupportedException or TypeLoadException
            or MemberAccessException or InvalidOperationException or TargetInvocationException)
        {
            // What cannot be readied here is made, or fails, where it is first used, as it would have.
        }
    }

    /// <summary>The comparers that the library picks for the enum, and its table keyed by it, each used once.</summary>
    private static void ReadyEnum<T>()
        where T : struct, Enum
    {
        var table = new Dictionary<T, object?> { [default] = null };
        _ = table.TryGetValue(default, out _);
        _ = EqualityComparer<T>.Default.GetHashCode(default);
        _ = Comparer<T>.Default.Compare(default, default);
    }
}
