using Mono.Cecil;
using Mono.Cecil.Cil;

namespace Vantor.Playtest.Checks;

/// <summary>
/// Where the values in a compiled assembly may come from, whatever the order in which its code runs. A place is a parameter,
/// local or field, a method (for its result) or an instruction (for what it pushes); a collection stands for its items.
/// </summary>
internal sealed class ValueFlow
{
    private readonly ModuleDefinition module;
    private readonly Dictionary<object, List<object>> sources = [];
    private readonly Func<MethodReference, object[], object?> resultOf;

    /// <param name="resultOf">Gives a place of the caller's own for the result of a call with these arguments, or null.</param>
    public ValueFlow(ModuleDefinition module, Func<MethodReference, object[], object?> resultOf)
    {
        (this.module, this.resultOf) = (module, resultOf);
        foreach (var method in module.GetTypes().SelectMany(type => type.Methods).Where(method => method.HasBody))
        {
            ConnectToOverridden(method);
            Read(method);
        }
    }

    /// <summary>
    /// All places whose value may reach this one. A literal appears as its string, and the name of a value of a type as
    /// that <see cref="TypeReference"/>.
    /// </summary>
    public HashSet<object> Reaching(object place)
    {
        HashSet<object> found = [place];
        for (Queue<object> open = new(found); open.TryDequeue(out var next);)
        {
            sources.GetValueOrDefault(next)?.FindAll(found.Add).ForEach(open.Enqueue);
        }

        return found;
    }

    private static int Pops(Instruction instruction, int depth) => instruction.OpCode.StackBehaviourPop switch
    {
        StackBehaviour.Varpop when instruction.Operand is IMethodSignature callee =>
            callee.Parameters.Count + (callee.HasThis ? 1 : 0) - (instruction.OpCode == OpCodes.Newobj ? 1 : 0),
        StackBehaviour.Varpop or StackBehaviour.PopAll => depth,
        StackBehaviour.Pop0 => 0,

        // The other names list what they pop, as in Popref_popi_popi.
        var behaviour => behaviour.ToString().Split('_').Length,
    };

    private static int Pushes(Instruction instruction) => instruction.OpCode.StackBehaviourPush switch
    {
        StackBehaviour.Varpush => ((IMethodSignature)instruction.Operand).ReturnType.FullName.StartsWith("System.Void") ? 0 : 1,
        StackBehaviour.Push0 => 0,
        StackBehaviour.Push1_push1 => 2,
        _ => 1,
    };

    private void Connect(object to, params IEnumerable<object> from)
    {
        sources.TryAdd(to, []);
        sources[to].AddRange(from);
    }

    private bool IsOwn(TypeReference? type) => type?.GetElementType().Scope == module;

    private void ConnectToOverridden(MethodDefinition method)
    {
        for (var type = method.DeclaringType; method.IsVirtual && IsOwn(type.BaseType);)
        {
            type = type.BaseType.Resolve();
            foreach (var overridden in type.Methods.Where(other => other.Name == method.Name && other.IsVirtual))
            {
                Connect(overridden, method);
                foreach (var (own, inherited) in method.Parameters.Zip(overridden.Parameters))
                {
                    Connect(own, inherited);
                }
            }
        }
    }

    /// <summary>Runs through a method once, with places on the stack in place of values.</summary>
    private void Read(MethodDefinition method)
    {
        Mono.Cecil.Rocks.MethodBodyRocks.SimplifyMacros(method.Body);
        Dictionary<Instruction, int> depthAtLabel = [];
        List<object> stack = [];
        foreach (var instruction in method.Body.Instructions)
        {
            if (depthAtLabel.TryGetValue(instruction, out var depth))
            {
                JumpTo(instruction);
                stack = [.. Enumerable.Range(0, depth).Select(slot => (object)(instruction, slot))];
            }

            // The exception that a handler starts with is popped without having been pushed.
            var popped = stack.TakeLast(Pops(instruction, stack.Count)).ToArray();
            stack.RemoveRange(stack.Count - popped.Length, popped.Length);
            stack.AddRange(Enumerable.Repeat(Apply(method, instruction, popped), Pushes(instruction)));
            foreach (var label in instruction.Operand as Instruction[] ?? (instruction.Operand is Instruction one ? [one] : []))
            {
                depthAtLabel[label] = stack.Count;
                JumpTo(label);
            }

            if (instruction.OpCode.FlowControl is FlowControl.Branch or FlowControl.Throw)
            {
                stack.Clear();
            }
        }

        void JumpTo(Instruction label)
        {
            foreach (var (slot, place) in stack.Index())
            {
                Connect((label, slot), place);
            }
        }
    }

    /// <summary>Notes what an instruction stores, and gives the place of what it pushes.</summary>
    private object Apply(MethodDefinition method, Instruction instruction, object[] popped)
    {
        var operand = instruction.Operand is FieldReference field && IsOwn(field.DeclaringType)
            ? field.Resolve()
            : instruction.Operand;
        switch (instruction.OpCode.Code)
        {
            case Code.Ldstr or Code.Ldarg or Code.Ldarga or Code.Ldloc or Code.Ldloca:
            case Code.Ldfld or Code.Ldflda or Code.Ldsfld when operand is FieldDefinition:
                return operand;
            case Code.Dup or Code.Castclass or Code.Isinst or Code.Ldfld or Code.Ldind_Ref:
            case Code.Ldelem_Ref or Code.Ldelem_Any or Code.Ldelema:
                return popped.FirstOrDefault(instruction);
            case Code.Starg or Code.Stloc or Code.Stfld or Code.Stsfld:
                Connect(operand, popped.TakeLast(1));
                break;
            case Code.Stelem_Ref or Code.Stelem_Any or Code.Stind_Ref:
                Connect(popped[0], popped[^1]);
                break;
            case Code.Ret:
                Connect(method, popped);
                break;
            case Code.Callvirt when instruction.Previous.OpCode == OpCodes.Constrained && operand is MethodReference { Name: "ToString" }:
                return instruction.Previous.Operand;
            case Code.Call or Code.Callvirt or Code.Newobj:
                return resultOf((MethodReference)operand, popped) ?? Call(instruction, (MethodReference)operand, popped);
        }

        return instruction;
    }

    private object Call(Instruction instruction, MethodReference callee, object[] arguments)
    {
        var isOwn = IsOwn(callee.DeclaringType) && !callee.DeclaringType.Name.StartsWith("<>z__") && !callee.Name.StartsWith("InlineArray");
        if (isOwn && callee.Resolve() is { } target)
        {
            foreach (var (parameter, argument) in target.Parameters.Zip(arguments.TakeLast(target.Parameters.Count)))
            {
                Connect(parameter, argument);
            }

            foreach (var (parameter, type) in target.GenericParameters.Zip((callee as GenericInstanceMethod)?.GenericArguments ?? []))
            {
                Connect(parameter, type);
            }

            return target;
        }

        // What is generic and not the assembly's own is taken for a collection, which gives out what it was given.
        if (callee.DeclaringType.Namespace != typeof(Node).Namespace && (callee.DeclaringType.IsGenericInstance || callee.IsGenericInstance))
        {
            Connect(instruction, arguments);
        }

        return instruction;
    }
}
