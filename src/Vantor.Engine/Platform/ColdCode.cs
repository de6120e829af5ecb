using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Vantor.Engine;

/// <summary>
/// Compiles, on a worker, code that the ahead-of-time compilation of our own assemblies cannot hold: the runtime library's
/// generics as our code uses them over value types, such as lists of tuples, tables keyed by numbers or enums and queries
/// over numbers. Without it the game's thread compiles each of them the first time that a window needs it, and a first
/// opening stutters.
/// </summary>
/// <remarks>
/// It reads the instructions of every method of the given types and follows the instantiations that they call or make a
/// few steps into the library, compiling each. Of that code it runs only the choice of a default comparer, so it changes
/// nothing that a game holds. Compiled code serves every later game of the process, so a process warms once. What it
/// cannot reach stays as it was, compiled at its first call: methods that the library marks to be inlined, and the
/// overrides that a call through a base class or an interface reaches only at run time.
/// </remarks>
public static class ColdCode
{
    /// <summary>How many calls deep into the library it follows, enough for the helpers that a query or a table makes.</summary>
    private const int Depth = 3;

    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static readonly OpCode[] OneByte = new OpCode[0x100];
    private static readonly OpCode[] TwoByte = new OpCode[0x100];
    private static readonly Lock Starting = new();
    private static Task<int>? warming;

    static ColdCode()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            (code.Size == 1 ? OneByte : TwoByte)[code.Value & 0xff] = code;
        }
    }

    /// <summary>
    /// Starts warming the types that <paramref name="roots"/> gives, unless this process has started already, and gives the
    /// work: how many methods it compiled.
    /// </summary>
    public static Task<int> WarmUp(Func<IEnumerable<Type>> roots)
    {
        lock (Starting)
        {
            return warming ??= Task.Factory.StartNew(
                () =>
                {
                    var compiled = Warm(roots());

                    // What the reading left behind is collected now, while the loading screen stands, rather than by the
                    // first collection of play, which would have to carry it and fell in a first opening.
                    GC.Collect();
                    return compiled;
                },
                CancellationToken.None,
                TaskCreationOptions.LongRunning,
                TaskScheduler.Default);
        }
    }

    /// <summary>Compiles, on this thread, what the methods of these types need, and gives how many methods it compiled.</summary>
    public static int Warm(IEnumerable<Type> types)
    {
        var walk = new Walk();
        foreach (var type in types)
        {
            foreach (var method in MethodsOf(type))
            {
                walk.Follow(method, Depth);
            }
        }

        return walk.Compiled;
    }

    /// <summary>The types of an assembly, but those that cannot be loaded.</summary>
    public static Type[] TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return [.. partly.Types.OfType<Type>()];
        }
    }

    private static IEnumerable<MethodBase> MethodsOf(Type type) =>
        type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared));

    /// <summary>Whether the compiled code of the method is its own, rather than shared by all reference types.</summary>
    private static bool OverValues(MethodBase method) =>
        (method.IsGenericMethod && method.GetGenericArguments().Any(argument => argument.IsValueType))
        || (method.DeclaringType is { } owner && OverValues(owner));

    private static bool OverValues(Type type) =>
        type.IsConstructedGenericType && type.GetGenericArguments().Any(argument => argument.IsValueType);

    /// <summary>
    /// The comparer that a table or a sort of values takes by default is of a type that the library chooses as it runs, so
    /// it is asked for.
    /// </summary>
    private static object? DefaultComparer(Type owner) =>
        owner.IsConstructedGenericType && owner.GetGenericTypeDefinition() is var definition
            && (definition == typeof(EqualityComparer<>) || definition == typeof(Comparer<>))
            ? owner.GetProperty(nameof(Comparer<>.Default))!.GetValue(null)
            : null;

    private static bool IsExpected(Exception failure) => failure is ArgumentException or BadImageFormatException
        or InvalidOperationException or NotSupportedException or TypeLoadException or MemberAccessException
        or IOException or TargetInvocationException;

    /// <summary>One warming, with what it has read and compiled, so that nothing is done twice.</summary>
    private sealed class Walk
    {
        private readonly HashSet<MethodBase> read = [];
        private readonly HashSet<MethodBase> compiled = [];
        private readonly HashSet<Type> made = [];

        public int Compiled { get; private set; }

        /// <summary>Meets every method that this one calls and every type that it names.</summary>
        public void Follow(MethodBase method, int depth)
        {
            if (depth < 0 || method.ContainsGenericParameters || !read.Add(method) || Instructions(method) is not { } code)
            {
                return;
            }

            var typeArguments = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
            var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
            for (var at = 0; at < code.Length;)
            {
                var op = code[at] == 0xfe ? TwoByte[code[++at]] : OneByte[code[at]];
                at++;
                if (op.OperandType is OperandType.InlineMethod or OperandType.InlineType or OperandType.InlineTok)
                {
                    switch (Resolve(method.Module, BitConverter.ToInt32(code, at), typeArguments, methodArguments))
                    {
                        case MethodBase callee:
                            Meet(callee, depth);
                            break;
                        case Type type:
                            Make(type, depth);
                            break;
                    }
                }

                at += OperandSize(op.OperandType, code, at);
            }
        }

        /// <summary>
        /// Our own methods, and the library's over reference types alone, are compiled ahead already. Any other
        /// instantiation is compiled, and followed for what it calls and makes.
        /// </summary>
        private void Meet(MethodBase callee, int depth)
        {
            if (callee.ContainsGenericParameters || !OverValues(callee) || !Compile(callee))
            {
                return;
            }

            // A method that is to be inlined is only a step on the way.
            var inlined = callee.MethodImplementationFlags.HasFlag(MethodImplAttributes.AggressiveInlining);
            Follow(callee, inlined ? depth : depth - 1);
            if (callee.DeclaringType is { } owner && Attempt(() => DefaultComparer(owner)) is { } comparer)
            {
                Make(comparer.GetType(), depth - 1);
            }
        }

        /// <summary>
        /// A type that is made may be used through its base class or its interfaces, so its overrides are met too, and its
        /// initializer.
        /// </summary>
        private void Make(Type type, int depth)
        {
            if (type.ContainsGenericParameters || !OverValues(type) || !made.Add(type))
            {
                return;
            }

            if (type.TypeInitializer is { } initializer)
            {
                Meet(initializer, depth);
            }

            foreach (var method in type.GetMethods(Declared))
            {
                if (method.IsVirtual)
                {
                    Meet(method, depth);
                }
            }
        }

        private bool Compile(MethodBase method)
        {
            if (method.IsAbstract || !compiled.Add(method))
            {
                return false;
            }

            Type[] arguments =
            [
                .. method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : [],
                .. method.IsGenericMethod ? method.GetGenericArguments() : [],
            ];
            var instantiation = Array.ConvertAll(arguments, argument => argument.TypeHandle);
            if (!Succeeds(() => RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation)))
            {
                return false;
            }

            Compiled++;
            return true;
        }
    }

    private static byte[]? Instructions(MethodBase method) => Attempt(() => method.GetMethodBody()?.GetILAsByteArray());

    private static MemberInfo? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments) =>
        Attempt(() => module.ResolveMember(token, typeArguments, methodArguments));

    /// <summary>
    /// What cannot be read or compiled ahead, such as a method that the library makes only for some machines, is compiled
    /// at its first call, as it would have been.
    /// </summary>
    private static T? Attempt<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception failure) when (IsExpected(failure))
        {
            return default;
        }
    }

    private static bool Succeeds(Action work) => Attempt(() =>
    {
        work();
        return true;
    });

    private static int OperandSize(OperandType operand, byte[] code, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(code, at)),
        _ => 4,
    };
}
