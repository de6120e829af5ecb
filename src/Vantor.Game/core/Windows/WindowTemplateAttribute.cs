using System.Reflection;

namespace Vantor;

/// <summary>
/// Marks the method that builds its class's window. Each copy gets the window component and its row of
/// <see cref="WindowTable"/>.
/// </summary>
public sealed class WindowTemplateAttribute() : TemplateAttribute(LocalAssetMgr.WindowPrefix)
{
    public override string PathOf(MethodInfo method) => base.PathOf(method) + method.DeclaringType!.Name;

    protected override void Finish(Node node, MethodInfo method)
    {
        var window = method.DeclaringType!;
        node.Add(WindowTable.Create(window.Name) ?? throw new InvalidOperationException($"{window.Name} has no settings."));
        node.Add((Component)Activator.CreateInstance(window)!);
    }
}
