namespace Vantor;

/// <summary>The gallery entry of the enemy with the same id.</summary>
public sealed class RefFavorability : RefRecord<int, RefFavorability>
{
    public int Index { get; private set; }
    public int IconID { get; private set; }
    public RaceType RaceType { get; private set; }
    public FavorabilityWay FavorabilityWay { get; private set; }

    /// <summary>The points for each level; entries that are caught follow a curve of their own.</summary>
    public int Favorability { get; private set; }

    public float UIScale { get; private set; }

    /// <summary>The path of the creature's drawing, which its race and picture number name.</summary>
    public string Picture => $"Enemy/{RaceType}/{RaceType.ToString().ToLowerInvariant()}_{IconID}_idle";

    protected override void ReadColumns()
    {
        Index = GetInt(nameof(Index));
        IconID = GetInt(nameof(IconID));
        RaceType = GetEnum<RaceType>(nameof(RaceType));
        FavorabilityWay = GetEnum<FavorabilityWay>(nameof(FavorabilityWay));
        Favorability = GetInt(nameof(Favorability));
        UIScale = GetFloat(nameof(UIScale));
    }
}
