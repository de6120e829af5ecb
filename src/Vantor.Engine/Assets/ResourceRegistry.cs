/*
 * Finds an assembly's resource methods by reflection, once, when Of is first asked for that
 * assembly, and keeps them by path. Load then looks up a path in that table and invokes the method
 * it finds. Nothing made is kept here, so each call to Load runs the maker again.
 */
using System.Reflection;

namespace Vantor.Engine;

/// <summary>The <see cref="ResourceAttribute"/> methods of an assembly, by path.</summary>
internal sealed class ResourceRegistry
{
    private const BindingFlags Static =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Assembly, ResourceRegistry> Registries = [];

    private readonly Dictionary<string, (ResourceAttribute Attribute, MethodInfo Method)> makers =
        new(StringComparer.OrdinalIgnoreCase);

    private ResourceRegistry(Assembly assembly)
    {
        foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMethods(Static)))
        {
            foreach (var attribute in method.GetCustomAttributes<ResourceAttribute>(inherit: false))
            {
                // Add throws when two methods claim one path, even if only the case differs.
                makers.Add(attribute.PathOf(method), (attribute, method));
            }
        }
    }

    public static ResourceRegistry Of(Assembly assembly) =>
        Registries.TryGetValue(assembly, out var known) ? known : Registries[assembly] = new ResourceRegistry(assembly);

    /// <summary>Makes the resource from its own method, or else from the nearest family that knows it.</summary>
    public object? Load(string path)
    {
        var resource = Load(path, path, []);
        for (var slash = path.LastIndexOf('/'); resource == null && slash > 0; slash = path.LastIndexOf('/', slash - 1))
        {
            resource = Load(path[..slash] + "/*", path, [path[(slash + 1)..]]);
        }

        return resource;
    }

    /// <summary>
    /// An exception from the maker reaches the caller as it was thrown, not inside a
    /// TargetInvocationException.
    /// </summary>
    private object? Load(string key, string path, object[] arguments) => makers.TryGetValue(key, out var maker)
        ? maker.Attribute.Load(
            path, maker.Method, () => maker.Method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null))
        : null;
}
