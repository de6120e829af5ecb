using System.Runtime;

namespace Vantor.Engine.Tests;

public sealed class ColdCodeTests
{
    private static bool warmKeyStarted;

    [Fact]
    public void What_code_makes_and_calls_over_values_is_compiled_ahead_without_running_any_of_it()
    {
        var cold = CompiledWhile(ColdRoot.Use);
        Assert.True(ColdCode.Warm([typeof(WarmRoot)]) > 0);
        Assert.False(warmKeyStarted);
        var warm = CompiledWhile(WarmRoot.Use);

        // Of the rest, what the library marks to be inlined cannot be compiled ahead, nor what it reaches only through an
        // interface from deeper than the warming follows. About half is left, alone or after other tests.
        Assert.True(warm * 3 <= cold * 2, $"{warm} of the {cold} methods of a cold run were still compiled when it ran.");
    }

    private static int CompiledWhile(Action work)
    {
        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        work();
        return (int)(JitInfo.GetCompiledMethodCount(currentThread: true) - before);
    }

    private static class ColdRoot
    {
        public static void Use() => Uses<ColdKey>.Run(key => new ColdKey(key));
    }

    private static class WarmRoot
    {
        public static void Use() => Uses<WarmKey>.Run(key => new WarmKey(key));
    }

    /// <summary>Tables, lists of tuples and queries over a key of the caller's, as a window's code has them.</summary>
    private static class Uses<TKey>
        where TKey : struct, IEquatable<TKey>
    {
        public static void Run(Func<int, TKey> key)
        {
            Dictionary<TKey, (int Count, string Name)> table = [];
            List<(TKey Key, float Weight)> weights = [];
            for (var i = 0; i < 3; i++)
            {
                table[key(i)] = (i, $"{i}");
                weights.Add((key(i), i / 2f));
            }

            var heaviest = weights.OrderByDescending(entry => entry.Weight).Select(entry => entry.Key).ToList();
            var named = table.Where(entry => entry.Value.Count > 0).ToDictionary(entry => entry.Key, entry => entry.Value.Name);
            Assert.True(table.Remove(heaviest[0]) && named.ContainsKey(heaviest[0]) && new HashSet<TKey>(named.Keys).Count == 2);
        }
    }

    private readonly record struct ColdKey(int Value);

    private readonly record struct WarmKey(int Value)
    {
        static WarmKey() => warmKeyStarted = true;
    }
}
