namespace Vantor;

/// <summary>The reward of one sign-in day.</summary>
public sealed class RefSign : RefRecord<int, RefSign>
{
    public int Index { get; private set; }
    public int RewardID { get; private set; }
    public int Count { get; private set; }

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        RewardID = GetInt(nameof(RewardID));
        Count = GetInt(nameof(Count));
    }
}
