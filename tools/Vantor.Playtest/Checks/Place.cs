using System.Text.RegularExpressions;

namespace Vantor.Playtest.Checks;

/// <summary>A row or a whole table, with the things that a rule can demand of one of its columns.</summary>
public sealed partial record Place(Report Report, string Table, string Row)
{
    public void Require(string column, bool holds, string problem)
    {
        if (!holds)
        {
            Report.Findings.Add(new Finding(Table, Row, column, problem));
        }
    }

    public void Refers<TKey, TRecord>(string column, TKey key, IReadOnlyDictionary<TKey, TRecord> target) =>
        Require(column, target.ContainsKey(key), $"{D2TableMgr.TableName(typeof(TRecord))} has no row {key}");

    public void RefersAll<TKey, TRecord>(string column, IEnumerable<TKey> keys, IReadOnlyDictionary<TKey, TRecord> target)
    {
        foreach (var key in keys)
        {
            Refers(column, key, target);
        }
    }

    /// <summary>Like <see cref="RefersAll"/>, for a list that must not be empty.</summary>
    public void RefersSome<TKey, TRecord>(string column, IEnumerable<TKey> keys, IReadOnlyDictionary<TKey, TRecord> target)
    {
        Require(column, keys.Any(), "is empty");
        RefersAll(column, keys, target);
    }

    public void Covers<T>(string column, IEnumerable<T> present, IEnumerable<T> needed)
    {
        var missing = needed.Except(present).ToList();
        Require(column, missing.Count == 0, $"lacks {string.Join(", ", missing)}");
    }

    public void CountsFromOne(string column, IEnumerable<int> numbers) => Require(
        column,
        numbers.Any() && numbers.SequenceEqual(Enumerable.Range(1, numbers.Count())),
        "must count 1, 2, 3 and so on without gaps");

    public void Ascends(string column, IEnumerable<int> numbers)
    {
        foreach (var (before, after) in numbers.Zip(numbers.Skip(1)))
        {
            Require(column, before < after, $"must ascend, but {after} follows {before}");
        }
    }

    public void Unique<T>(string column, IEnumerable<T> values)
        where T : notnull
    {
        foreach (var (value, count) in values.CountBy(value => value))
        {
            Require(column, count == 1, $"{value} is used {count} times");
        }
    }

    /// <summary>
    /// Demands that a text shows each of the values that its caller fills in, and asks for no other. An empty one is named
    /// as empty by the rules of its cells.
    /// </summary>
    public void Placeholders(string column, string text, int count)
    {
        if (text.Length == 0)
        {
            return;
        }

        var used = Placeholder().Matches(text).Select(match => int.Parse(match.Groups[1].Value)).ToHashSet();
        Require(column, used.SetEquals(Enumerable.Range(0, count)), $"is given {count} value(s), but reads \"{text}\"");
    }

    [GeneratedRegex(@"\{(\d+)[^}]*\}")]
    private static partial Regex Placeholder();
}
