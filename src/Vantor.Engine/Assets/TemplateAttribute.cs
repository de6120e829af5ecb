using System.Reflection;

namespace Vantor.Engine;

/// <summary>Registers a static method that builds a <see cref="Node"/> as the <see cref="Template"/> at a path.</summary>
public class TemplateAttribute(string path) : ResourceAttribute(path)
{
    protected internal sealed override object? Load(string resourcePath, MethodInfo method, Func<object?> make)
    {
        // Only building tells whether a family knows a name; what was built then serves as the first copy.
        var first = (Node?)make();
        return first == null ? null : new Template(resourcePath, () =>
        {
            var node = first ?? (Node)make()!;
            first = null;
            Finish(node, method);
            return node;
        });
    }

    /// <summary>Completes each copy before it enters the scene.</summary>
    protected virtual void Finish(Node node, MethodInfo method)
    {
    }
}
