/*
 * Gives typed access to the armour rows by integer key, while RefEquip reads their columns.
 */
namespace Vantor;

/// <summary>An armour, which raises HP.</summary>
public sealed class RefArmor : RefEquip
{
    public static IReadOnlyDictionary<int, RefArmor> cacheMap => RefTable<int, RefArmor>.Current.Rows;

    public static RefArmor? GetRef(int index) => RefTable<int, RefArmor>.Current.Find(index);
}
