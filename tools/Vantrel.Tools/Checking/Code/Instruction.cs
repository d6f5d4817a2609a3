using System.Reflection;
using System.Reflection.Emit;

namespace Vantrel.Tools.Checking.Code;

/// <summary>One instruction of a compiled method, with the text that it loads or the method that it calls.</summary>
internal sealed record Instruction(OpCode Code, string? Text, MethodBase? Callee)
{
    private const byte TwoByteMark = 0xFE;

    private static readonly Dictionary<short, OpCode> Codes =
        typeof(OpCodes).GetFields().Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    public static List<Instruction> ReadAll(MethodBase method)
    {
        List<Instruction> instructions = [];
        var bytes = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (var at = 0; at < bytes.Length;)
        {
            var code = Codes[bytes[at] == TwoByteMark ? (short)((TwoByteMark << 8) | bytes[at + 1]) : bytes[at]];
            var operand = bytes.AsSpan(at + code.Size);
            instructions.Add(new Instruction(
                code,
                code.OperandType == OperandType.InlineString ? method.Module.ResolveString(BitConverter.ToInt32(operand)) : null,
                code.OperandType == OperandType.InlineMethod ? ResolveCallee(method, BitConverter.ToInt32(operand)) : null));
            at += code.Size + OperandSize(code, operand);
        }

        return instructions;
    }

    private static MethodBase? ResolveCallee(MethodBase caller, int token) => caller.Module.ResolveMethod(
        token, caller.DeclaringType?.GetGenericArguments(), caller.IsGenericMethod ? caller.GetGenericArguments() : null);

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
