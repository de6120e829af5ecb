using System.Reflection;

namespace Vantor.Engine;

/// <summary>
/// Registers a static method as the maker of the resource at a path. A path ending in "/*" is a family: the method takes
/// the rest of the path and answers null for a name that it does not know.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public class ResourceAttribute(string path) : Attribute
{
    public virtual string PathOf(MethodInfo method) => path;

    /// <summary>Turns the method, wrapped as <paramref name="make"/>, into the resource that is loaded.</summary>
    protected internal virtual object? Load(string resourcePath, MethodInfo method, Func<object?> make) => make();
}
