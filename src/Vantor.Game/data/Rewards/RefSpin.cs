namespace Vantor;

/// <summary>A segment of the prize wheel.</summary>
public sealed class RefSpin : RefRecord<int, RefSpin>
{
    public int Index { get; private set; }
    public int ItemIndex { get; private set; }
    public int Value { get; private set; }
    public int Prob { get; private set; }

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        ItemIndex = GetInt(nameof(ItemIndex));
        Value = GetInt(nameof(Value));
        Prob = GetInt(nameof(Prob));
    }
}
