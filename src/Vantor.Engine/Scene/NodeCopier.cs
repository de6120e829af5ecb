/*
 * Copies a subtree in two passes. CopyTree first builds the nodes and blank components and records
 * each source with its counterpart in copies; only then does CopySettings fill in the components,
 * so a reference to a node or component anywhere in the subtree already has a copy to be
 * redirected to. The members to copy are found by reflection once for each type and kept in
 * SettingsByType, which Ready can fill ahead of time. The copied tree has no parent yet, so its
 * components are not live while their settings are written.
 */
using System.Collections;
using System.Reflection;

namespace Vantor.Engine;

/// <summary>Copies a subtree. References that point into it are redirected to the copy; all others are shared.</summary>
internal sealed class NodeCopier
{
    private static readonly Dictionary<Type, Setting[]> SettingsByType = [];

    /// <summary>
    /// Keyed by identity, since two records with equal contents must still get a copy each.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> components = [];

    public static Node Copy(Node source)
    {
        var copier = new NodeCopier();
        var copy = copier.CopyTree(source);
        foreach (var component in copier.components)
        {
            copier.CopySettings(component, copier.copies[component]);
        }

        return copy;
    }

    /// <summary>Finds the settings of a type of part or of settings, ahead of its first copy.</summary>
    public static void Ready(Type type) => SettingsOf(type);

    private static Setting[] SettingsOf(Type type)
    {
        if (!SettingsByType.TryGetValue(type, out var settings))
        {
            SettingsByType[type] = settings = FindSettings(type);
        }

        return settings;
    }

    private static Setting[] FindSettings(Type type)
    {
        const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;
        // A readonly field gets no setter, so it counts only when it is a list that can be filled
        // in place.
        var fields = type.GetFields(Public).Select(field =>
            new Setting(field, field.FieldType, field.GetValue, field.IsInitOnly ? null : field.SetValue));
        var properties = type.GetProperties(Public)
            .Where(property => property.GetIndexParameters().Length == 0 && property.GetGetMethod(nonPublic: true) != null)
            .Select(property => ((TypedProperty)Activator.CreateInstance(
                typeof(TypedProperty<,>).MakeGenericType(property.DeclaringType!, property.PropertyType))!).Make(property));
        return [.. fields.Concat(properties).Where(setting => setting.IsCopied)];
    }

    private Node CopyTree(Node source)
    {
        var copy = new Node(source.Name) { Active = source.Active };
        // Without a parent the size comes from SizeDelta alone; it is worked out again when the
        // node is attached.
        copy.CopyPoseFrom(source);
        copies[source] = copy;
        foreach (var component in source.Components)
        {
            copies[component] = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            components.Add(component);
        }

        foreach (var child in source.Children)
        {
            copy.AddChild(CopyTree(child));
        }

        return copy;
    }

    /// <summary>
    /// A list that has no setter is filled in place, in the instance that the copy's constructor
    /// made. If both owners return the same list it is left alone, as CopyItems would clear it
    /// before reading it.
    /// </summary>
    private void CopySettings(object source, object copy)
    {
        foreach (var setting in SettingsOf(source.GetType()))
        {
            if (setting.Set != null)
            {
                setting.Set(copy, CopyValue(setting.Get(source)));
            }
            else if (setting.Get(source) is IList from && setting.Get(copy) is IList into && from != into)
            {
                CopyItems(from, into);
            }
        }
    }

    private object? CopyValue(object? value)
    {
        switch (value)
        {
            // Handlers, tweens and routines belong to the source, so the copy gets null, even
            // where its constructor had set something.
            case null or Delegate or Tween or Routine:
                return null;
            // Covers nodes and components of the subtree, and records met before, so a record that
            // two components share is shared by their copies too.
            case not ValueType when copies.TryGetValue(value, out var known):
                return known;
            case IList list when value is Array || IsList(value.GetType()):
                // The cloned array supplies the element type and length, and CopyItems then
                // overwrites each slot; a list starts empty.
                var items = value is Array array ? array.Clone() : Activator.CreateInstance(value.GetType())!;
                return CopyItems(list, (IList)items);
            case ISettings:
                // Recorded before its settings are copied, so that a record that leads back to
                // itself finds this copy instead of recursing without end.
                var record = copies[value] = Activator.CreateInstance(value.GetType(), nonPublic: true)!;
                CopySettings(value, record);
                return record;
            // Strings, numbers and nodes outside the subtree end here and are passed on as they
            // are.
            default:
                return value;
        }
    }

    private static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    private IList CopyItems(IList from, IList into)
    {
        // An array has a fixed size and is written by index; a list is emptied first, or items
        // added by a constructor would stay in front of the copied ones.
        if (!into.IsFixedSize)
        {
            into.Clear();
        }

        for (var i = 0; i < from.Count; i++)
        {
            if (into.IsFixedSize)
            {
                into[i] = CopyValue(from[i]);
            }
            else
            {
                into.Add(CopyValue(from[i]));
            }
        }

        return into;
    }

    /// <summary>
    /// A property is read and written through delegates of its own type. Reflection would compile a caller of its own for
    /// each accessor on its second use, which made the first copy of a window's part slow. The maker of the delegates is
    /// made with its constructor of no arguments, which reflection calls directly, compiling nothing for it.
    /// </summary>
    private abstract class TypedProperty
    {
        public abstract Setting Make(PropertyInfo property);
    }

    /// <summary>
    /// The owner must be a class, because a delegate for a struct's accessor would have to take its
    /// owner by reference, which Func and Action do not.
    /// </summary>
    private sealed class TypedProperty<TOwner, TValue> : TypedProperty
        where TOwner : class
    {
        public override Setting Make(PropertyInfo property)
        {
            var get = property.GetGetMethod(nonPublic: true)!.CreateDelegate<Func<TOwner, TValue>>();
            // Only a public setter counts, so a property with a private one gets null here.
            var set = property.GetSetMethod()?.CreateDelegate<Action<TOwner, TValue>>();
            return new Setting(
                property,
                typeof(TValue),
                owner => get((TOwner)owner),
                set == null ? null : (owner, value) => set((TOwner)owner, (TValue)value!));
        }
    }

    private sealed record Setting(MemberInfo Member, Type Type, Func<object, object?> Get, Action<object, object?>? Set)
    {
        public bool IsCopied => (Set != null || IsList(Type)) && !Member.IsDefined(typeof(NotCopiedAttribute));
    }
}
