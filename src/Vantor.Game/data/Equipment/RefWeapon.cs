/*
 * Gives typed access to the weapon rows by integer key, while RefEquip reads their columns.
 */
namespace Vantor;

/// <summary>A weapon, which raises attack.</summary>
public sealed class RefWeapon : RefEquip
{
    public static IReadOnlyDictionary<int, RefWeapon> cacheMap => RefTable<int, RefWeapon>.Current.Rows;

    public static RefWeapon? GetRef(int index) => RefTable<int, RefWeapon>.Current.Find(index);
}
