/*
 * Turns indented text into a TreeGraph in one pass over the lines, then checks its shape. Read
 * finds each task's parent by indent with a stack, while ReadTask creates the task by class name
 * and fills its public fields through reflection. One dictionary of variables is handed down
 * through these calls, so tasks that name the same variable hold the same object.
 */
using System.Globalization;
using System.Reflection;

namespace Vantor.Engine.BehaviorTrees;

/// <summary>
/// Builds a tree from its text: one task to a line, children indented under their parent. A parameter is a constant or
/// names a variable, which is made at its first use; one whose type cannot be told from that use is declared first.
/// <code>
/// # A comment
/// var Skill SharedInt
/// Repeater
///   Sequence
///     WaitTime waitTime=2.5
///     SetBool Variable=$InUse To=true
/// </code>
/// </summary>
public sealed class TreeReader
{
    /// <summary>
    /// Keyed by bare class name, so two exported classes of the same name make the constructor
    /// throw.
    /// </summary>
    private readonly Dictionary<string, Type> types;

    /// <summary>Reads trees made of the engine's own tasks and variable types and those of one more assembly.</summary>
    public TreeReader(Assembly library) => types = new[] { typeof(TreeTask).Assembly, library }
        .SelectMany(assembly => assembly.GetExportedTypes())
        .Where(type => !type.IsAbstract && (type.IsSubclassOf(typeof(TreeTask)) || type.IsSubclassOf(typeof(SharedVariable))))
        .Distinct()
        .ToDictionary(type => type.Name);

    /// <exception cref="FormatException">The text is not one well-formed tree.</exception>
    public TreeGraph Read(string text)
    {
        Dictionary<string, SharedVariable> variables = [];
        List<TreeTask> roots = [];
        Stack<(int Indent, TreeTask Task)> parents = [];
        foreach (var line in text.Split('\n'))
        {
            // The cut at # comes first and spaces separate words, so a parameter's value can
            // contain neither.
            var words = line.Split('#')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            // A declaration puts a new object under the name, and tasks read earlier keep the one
            // they were given; it therefore belongs before the first use.
            if (words is ["var", var name, var type])
            {
                variables[name] = Create<SharedVariable>(type);
            }
            else if (words.Length > 0)
            {
                var indent = line.Length - line.TrimStart().Length;
                // Closes tasks at the same or a deeper indent, so the nearest shallower one is the
                // parent. With indents 0, 2 and 4 on the stack, a line at 2 pops 4 and 2 and goes
                // under 0.
                while (parents.Count > 0 && parents.Peek().Indent >= indent)
                {
                    parents.Pop();
                }

                var task = ReadTask(words, variables);
                (parents.Count > 0 ? parents.Peek().Task.Children : roots).Add(task);
                parents.Push((indent, task));
            }
        }

        return new TreeGraph(Checked(roots), variables);
    }

    /// <summary>
    /// Child counts can be checked only after the last line, since children join a task after it is
    /// made.
    /// </summary>
    private static TreeTask Checked(List<TreeTask> roots)
    {
        if (roots is not [var root])
        {
            throw new FormatException($"A tree has one root, not {roots.Count}.");
        }

        return root.Flatten().FirstOrDefault(task => !task.Accepts(task.Children.Count)) is { } misused
            ? throw new FormatException($"{misused.GetType().Name} cannot have {misused.Children.Count} children.")
            : root;
    }

    private static object ReadParameter(Type type, string text, Dictionary<string, SharedVariable> variables)
    {
        // A list takes names split by commas, with or without $. It asks for the abstract base
        // type, so each variable must already exist.
        if (type == typeof(List<SharedVariable>))
        {
            return text.Split(',').Select(name => Variable(typeof(SharedVariable), name, variables)).ToList();
        }

        if (text.StartsWith('$'))
        {
            return Variable(type, text, variables);
        }

        if (!type.IsSubclassOf(typeof(SharedVariable)))
        {
            return Constant(type, text);
        }

        // A constant for a shared field gets a variable of its own that is not in the dictionary,
        // so no other task can reach it by name.
        var constant = (SharedVariable)Activator.CreateInstance(type)!;
        constant.TrySetValue(Constant(constant.ValueType, text));
        return constant;
    }

    private static SharedVariable Variable(Type type, string reference, Dictionary<string, SharedVariable> variables)
    {
        var name = reference.TrimStart('$');
        if (!variables.TryGetValue(name, out var variable) && !type.IsAbstract)
        {
            variables[name] = variable = (SharedVariable)Activator.CreateInstance(type)!;
        }

        // Fails for a variable that exists with another type, and for an unknown one whose type is
        // abstract.
        return type.IsInstanceOfType(variable) ? variable : throw new FormatException($"{name} is not a declared {type.Name}.");
    }

    private static object Constant(Type type, string text)
    {
        if (!type.IsEnum)
        {
            // The invariant culture makes 2.5 read the same whatever the machine's regional
            // settings.
            return Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        }

        return Enum.TryParse(type, text, out var member) ? member : throw new FormatException($"{text} is no {type.Name}.");
    }

    private TreeTask ReadTask(string[] words, Dictionary<string, SharedVariable> variables)
    {
        var task = Create<TreeTask>(words[0]);
        foreach (var word in words[1..])
        {
            // A word needs exactly one equals sign, and the name must match a public field, case
            // included.
            if (word.Split('=') is not [var name, var value] || task.GetType().GetField(name) is not { } field)
            {
                throw new FormatException($"{words[0]} has no parameter {word}.");
            }

            field.SetValue(task, ReadParameter(field.FieldType, value, variables));
        }

        return task;
    }

    private T Create<T>(string name) => types.TryGetValue(name, out var type) && Activator.CreateInstance(type) is T made
        ? made
        : throw new FormatException($"{name} is no {typeof(T).Name}.");
}
