namespace Vantor.Playtest.Checks;

/// <summary>A mistake in the content. <paramref name="Row"/> is the row's key, or empty for the table as a whole.</summary>
public sealed record Finding(string Table, string Row, string Column, string Problem)
{
    public override string ToString() => Row.Length == 0
        ? $"{Table}, column {Column}: {Problem}"
        : $"{Table}, row {Row}, column {Column}: {Problem}";
}
