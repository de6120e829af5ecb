namespace Vantor;

/// <summary>How a hero is obtained, with the price, product, purchase count or dragon that goes with that way.</summary>
public sealed record RoleGetWayData(RoleGetWayType type, int wayID)
{
    /// <summary>Reads "Diamond:3000" or "Sign". The way must be named exactly.</summary>
    public static RoleGetWayData Parse(string cell)
    {
        var parts = cell.Split(':');
        var way = Enum.IsDefined(typeof(RoleGetWayType), parts[0]) ? Enum.Parse<RoleGetWayType>(parts[0]) : RoleGetWayType.Null;
        return new RoleGetWayData(way, TableCell.Int(parts.ElementAtOrDefault(1)));
    }
}
