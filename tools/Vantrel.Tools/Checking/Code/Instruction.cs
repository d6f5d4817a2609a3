/*
 * Decodes a method's IL bytes into a list of instructions. ReadAll walks the bytes, finds each
 * opcode in a table built by reflection, and uses OperandSize to learn where the next instruction
 * begins. Read then interprets the operand by its type, resolving metadata tokens through the
 * method's module. A wrong size would throw off everything decoded after it, so the sizes and the
 * operand types have to agree.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Vantrel.Tools.Checking.Code;

/// <summary>
/// One instruction of a compiled method: the text that it loads, the method that it calls, the field, the local or argument
/// that it names, and where it may jump.
/// </summary>
internal sealed record Instruction(OpCode Code, int Offset, string? Text, MethodBase? Callee)
{
    /// <summary>
    /// The first byte of every opcode that takes two bytes.
    /// </summary>
    private const byte TwoByteMark = 0xFE;

    /// <summary>
    /// Keyed by the opcode's signed 16-bit value, so two-byte codes have negative keys.
    /// </summary>
    private static readonly Dictionary<short, OpCode> Codes =
        typeof(OpCodes).GetFields().Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    public FieldInfo? Field { get; private init; }

    /// <summary>The local or argument that a load or store names, where the operand holds it.</summary>
    public int? Slot { get; private init; }

    /// <summary>
    /// Absolute offsets, comparable with Offset; empty for an instruction that names no jump.
    /// </summary>
    public int[] Targets { get; private init; } = [];

    public static List<Instruction> ReadAll(MethodBase method)
    {
        List<Instruction> instructions = [];
        // Abstract and external methods have no IL body and give an empty list.
        var bytes = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (var at = 0; at < bytes.Length;)
        {
            // The bytes FE 01 combine to 0xFE01, which the cast turns into -511, the key of ceq. A
            // one-byte code is its own key.
            var code = Codes[bytes[at] == TwoByteMark ? (short)((TwoByteMark << 8) | bytes[at + 1]) : bytes[at]];
            var operand = bytes.AsSpan(at + code.Size);
            // Worked out before Read, because jumps are relative to the end of the instruction.
            var next = at + code.Size + OperandSize(code, operand);
            instructions.Add(Read(method, code, at, operand, next));
            at = next;
        }

        return instructions;
    }

    /// <summary>
    /// Only inline method operands yield a callee; an indirect call through a signature leaves it
    /// null.
    /// </summary>
    private static Instruction Read(MethodBase method, OpCode code, int at, ReadOnlySpan<byte> operand, int next) =>
        new(code, at, code.OperandType == OperandType.InlineString ? method.Module.ResolveString(Token(operand)) : null,
            code.OperandType == OperandType.InlineMethod ? ResolveCallee(method, Token(operand)) : null)
        {
            Field = code.OperandType == OperandType.InlineField ? ResolveField(method, Token(operand)) : null,
            Slot = code.OperandType switch
            {
                OperandType.ShortInlineVar => operand[0],
                OperandType.InlineVar => BitConverter.ToUInt16(operand),
                _ => null,
            },
            Targets = code.OperandType switch
            {
                OperandType.ShortInlineBrTarget => [next + (sbyte)operand[0]],
                OperandType.InlineBrTarget => [next + Token(operand)],
                OperandType.InlineSwitch => SwitchTargets(operand, next),
                _ => [],
            },
        };

    /// <summary>
    /// Reads any four-byte operand: a metadata token, a long jump's distance or a switch's count.
    /// </summary>
    private static int Token(ReadOnlySpan<byte> operand) => BitConverter.ToInt32(operand);

    /// <summary>
    /// The operand is a count followed by that many distances, all measured from the end of the
    /// whole switch. Three cases take 4 * (1 + 3) = 16 bytes.
    /// </summary>
    private static int[] SwitchTargets(ReadOnlySpan<byte> operand, int next)
    {
        var targets = new int[Token(operand)];
        for (var at = 0; at < targets.Length; at++)
        {
            // The added 1 skips the count.
            targets[at] = next + Token(operand[(sizeof(int) * (at + 1))..]);
        }

        return targets;
    }

    /// <summary>
    /// Tokens within generic code may refer to type parameters, which need the caller's arguments
    /// to resolve. The check matters for constructors, whose GetGenericArguments throws.
    /// </summary>
    private static MethodBase? ResolveCallee(MethodBase caller, int token) => caller.Module.ResolveMethod(
        token, caller.DeclaringType?.GetGenericArguments(), caller.IsGenericMethod ? caller.GetGenericArguments() : null);

    private static FieldInfo? ResolveField(MethodBase caller, int token) => caller.Module.ResolveField(
        token, caller.DeclaringType?.GetGenericArguments(), caller.IsGenericMethod ? caller.GetGenericArguments() : null);

    /// <summary>
    /// The default of four bytes covers tokens, 32-bit integers, long jumps and short floats. A
    /// switch is the only case whose size depends on its content.
    /// </summary>
    private static int OperandSize(OpCode code, ReadOnlySpan<byte> operand) => code.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => sizeof(byte),
        OperandType.InlineVar => sizeof(short),
        OperandType.InlineI8 or OperandType.InlineR => sizeof(long),
        OperandType.InlineSwitch => sizeof(int) * (1 + BitConverter.ToInt32(operand)),
        _ => sizeof(int),
    };
}
