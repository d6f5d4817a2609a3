/*
 * Runs a method body's instructions against a simulated evaluation stack whose entries are sets of
 * key-shaped texts, to learn which texts may rest in which place. Trace calls Walk on the bodies
 * until places stops growing; Walk hands each instruction to Do, which leaves the less common ones
 * to DoOther. The stack lasts for one pass but places outlives it, so a text stored late in a loop
 * reaches an earlier load on the next pass. Loads push a place's own set, not a copy, and stores
 * through elements and addresses depend on that.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Text.RegularExpressions;

namespace Vantrel.Tools.Checking.Code;

/// <summary>What each instruction does to the texts on the evaluation stack.</summary>
internal sealed partial class KeyFlow
{
    /// <summary>
    /// These turn one entry into one entry that stands for the same value, so DoOther leaves the
    /// stack untouched and the shared set survives.
    /// </summary>
    private static readonly HashSet<OpCode> PassOn =
        [OpCodes.Castclass, OpCodes.Isinst, OpCodes.Box, OpCodes.Unbox_Any, OpCodes.Ldind_Ref, OpCodes.Ldobj];

    /// <summary>
    /// Conditional branches are absent because the next instruction can still follow them.
    /// </summary>
    private static readonly HashSet<OpCode> EndOfFlow =
        [OpCodes.Br, OpCodes.Br_S, OpCodes.Leave, OpCodes.Leave_S, OpCodes.Ret, OpCodes.Throw, OpCodes.Rethrow, OpCodes.Endfinally];

    /// <summary>One pass through a body in its order. A forward jump carries the stack to where it lands.</summary>
    private void Walk(MethodBase method, List<Instruction> body)
    {
        var stack = new Stack();
        Dictionary<int, List<HashSet<string>>> landings = [];
        var flowsOn = true;
        foreach (var step in body)
        {
            if (landings.Remove(step.Offset, out var landed))
            {
                stack.Land(landed, flowsOn);
            }
            else if (!flowsOn)
            {
                // Nothing seen so far leads here, as at the start of a handler, so the entries
                // left by the code above do not apply.
                stack.Clear();
            }

            // This comes before the jump is recorded, so that the operand a conditional branch
            // pops is not carried to its target.
            Do(method, step, stack);
            foreach (var target in step.Targets.Where(target => target > step.Offset))
            {
                // The list is copied because later steps push and pop on the stack's own, but the
                // sets in it stay shared. Backward jumps carry nothing; their texts travel through
                // places.
                landings[target] = landings.TryGetValue(target, out var other) ? Stack.Merge(other, stack.Items) : [.. stack.Items];
            }

            flowsOn = !EndOfFlow.Contains(step.Code);
        }
    }

    private void Do(MethodBase method, Instruction step, Stack stack)
    {
        var name = step.Code.Name!;
        switch (name)
        {
            case "ldstr":
                // A text of another shape still pushes an empty set, so that the depth stays right
                // for the instructions after it.
                stack.Push(KeyShape().IsMatch(step.Text!) ? [step.Text!] : []);
                break;
            case "dup":
                stack.Push(stack.Peek());
                break;
            case "call" or "callvirt" or "newobj":
                Call(step.Callee!, step.Code == OpCodes.Newobj, stack);
                break;
            case "ret":
                // A void method or a constructor gives no place, and TakeInto then pops nothing.
                TakeInto(method is MethodInfo { ReturnType: var type } && type != typeof(void) ? Place.Of(method, 'r') : null, stack);
                break;
            case "stfld" or "stsfld":
                var value = stack.Pop();
                // The value lies on top, so it is popped first; stfld has the object beneath it,
                // stsfld has nothing more.
                stack.Drop(step.Code.StackBehaviourPop == StackBehaviour.Popref_pop1 ? 1 : 0);
                At(Place.Of(step.Field!, 'f')).UnionWith(value);
                break;
            case "ldfld" or "ldflda" or "ldsfld" or "ldsflda":
                // The prefix fits ldfld and ldflda, which pop an object, but not the static forms.
                stack.Drop(name.StartsWith("ldfld", StringComparison.Ordinal) ? 1 : 0);
                stack.Push(At(Place.Of(step.Field!, 'f')));
                break;
            default:
                DoOther(method, step, stack, name);
                break;
        }
    }

    private void DoOther(MethodBase method, Instruction step, Stack stack, string name)
    {
        if (Variable(method, step, name) is { } variable)
        {
            TakeInto(name.StartsWith("st", StringComparison.Ordinal) ? variable : null, stack, load: variable);
        }
        else if (name.StartsWith("stelem", StringComparison.Ordinal) || name is "stind.ref" or "stobj")
        {
            // The array, or what the address points to, holds every text stored in it.
            var value = stack.Pop();
            stack.Drop(name.StartsWith("stelem", StringComparison.Ordinal) ? 1 : 0);
            stack.Pop().UnionWith(value);
        }
        else if (name.StartsWith("ldelem", StringComparison.Ordinal))
        {
            // The index goes, and the array's own set becomes the element, since the elements of
            // an array are not told apart.
            stack.Drop(1);
            stack.Push(stack.Pop());
        }
        else if (!PassOn.Contains(step.Code))
        {
            // Other instructions only keep the depth: add pops two entries and pushes one empty
            // set.
            stack.Drop(Pops(step.Code));
            for (var pushed = Pushes(step.Code); pushed > 0; pushed--)
            {
                stack.Push([]);
            }
        }
    }

    /// <summary>Takes the top of the stack into a place, or loads one, or both.</summary>
    private void TakeInto(Place? place, Stack stack, Place? load = null)
    {
        // Once the local is known, in this pass or an earlier one, a store merges into its set
        // instead. A store by DoOther names the variable as load too, but the place is tested
        // first, so it does not push.
        if (place is { Kind: 'l' } local && !places.ContainsKey(local))
        {
            // A local is first of all what it was set to, so that what is stored through it (a span's element, a list's
            // Add) lands where it came from.
            places[local] = stack.Pop();
        }
        else if (place is { } into)
        {
            At(into).UnionWith(stack.Pop());
        }
        else if (load is { } from)
        {
            stack.Push(At(from));
        }
    }

    /// <summary>The local or argument that a load, a store or an address names.</summary>
    private static Place? Variable(MethodBase method, Instruction step, string name)
    {
        // The ld or st prefix is needed as well, since localloc and arglist also contain these
        // letters.
        var kind = name.Contains("loc", StringComparison.Ordinal) ? 'l' : name.Contains("arg", StringComparison.Ordinal) ? 'a' : ' ';
        if (kind == ' ' || !(name.StartsWith("ld", StringComparison.Ordinal) || name.StartsWith("st", StringComparison.Ordinal)))
        {
            return null;
        }

        // Short forms carry the slot in their name: ldloc.2 gives 2.
        var slot = step.Slot ?? (char.IsDigit(name[^1]) ? name[^1] - '0' : -1);
        return slot < 0 ? null : Place.Of(method, kind, slot);
    }

    /// <summary>
    /// call, callvirt, newobj and ret have a varying count, but Do handles them before this is
    /// asked.
    /// </summary>
    private static int Pops(OpCode code) => code.StackBehaviourPop switch
    {
        StackBehaviour.Pop0 or StackBehaviour.Varpop => 0,
        StackBehaviour.Pop1 or StackBehaviour.Popi or StackBehaviour.Popref => 1,
        StackBehaviour.Popi_popi_popi or StackBehaviour.Popref_popi_popi or StackBehaviour.Popref_popi_popi8
            or StackBehaviour.Popref_popi_popr4 or StackBehaviour.Popref_popi_popr8 or StackBehaviour.Popref_popi_popref
            or StackBehaviour.Popref_popi_pop1 => 3,
        _ => 2,
    };

    private static int Pushes(OpCode code) => code.StackBehaviourPush switch
    {
        StackBehaviour.Push0 or StackBehaviour.Varpush => 0,
        StackBehaviour.Push1_push1 => 2,
        _ => 1,
    };

    /// <summary>
    /// Letters, then at least one underscore with letters or digits after it: shop_title_2 fits,
    /// while shop and shop__title do not.
    /// </summary>
    [GeneratedRegex("^[A-Za-z]+(_[A-Za-z0-9]+)+$")]
    private static partial Regex KeyShape();
}
