namespace Vantor;

/// <summary>
/// A time written on an item's tile, such as the hours of income that a bag holds: in the language's short unit, on one
/// line, so that it stays in the band at the tile's foot, clear of the item's picture.
/// </summary>
public static class TileTime
{
    public static string Hours(double hours) => Label.Unbroken(RefLanguage.GetValueParam("{0}h", Math.Round(hours)));

    public static string Minutes(double minutes) => Label.Unbroken(RefLanguage.GetValueParam("{0} min", Math.Round(minutes)));
}
