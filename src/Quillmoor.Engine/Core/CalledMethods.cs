/*
 * Finds a method's callees by walking the bytes of its IL. Of fetches the code, MethodTokens steps
 * from instruction to instruction and collects the method tokens, and Resolve turns each into a
 * method of the caller's module. The walk relies on two opcode tables, filled once from the
 * OpCodes fields, and on OperandSize to land on the next instruction.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Quillmoor.Engine.Core;

/// <summary>Reads the methods that a method's code calls, constructs or takes the address of, from its IL.</summary>
internal static class CalledMethods
{
    /// <summary>
    /// Indexed by an opcode's only byte, or by the second one after the prefix 0xFE; null where no
    /// opcode is defined.
    /// </summary>
    private static readonly OpCode?[] OneByte = new OpCode?[256];
    private static readonly OpCode?[] TwoByte = new OpCode?[256];

    static CalledMethods()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            // Value is a signed short, negative for two-byte codes. As a ushort, ceq is 0xFE01 and
            // goes to TwoByte[1].
            var value = (ushort)code.Value;
            if (code.Size == 1)
                OneByte[value] = code;
            else
                TwoByte[value & 0xFF] = code;
        }
    }

    /// <summary>What <paramref name="caller"/> calls, in the generic context of its own type and type arguments.</summary>
    /// <remarks>A call that cannot be resolved, or code that cannot be read, is passed over.</remarks>
    public static IEnumerable<MethodBase> Of(MethodBase caller)
    {
        byte[]? code;
        try
        {
            code = caller.GetMethodBody()?.GetILAsByteArray();
        }
        catch (Exception failure) when (failure is InvalidOperationException or NotSupportedException or BadImageFormatException)
        {
            yield break;
        }

        // Abstract and extern methods have no IL.
        if (code is null)
            yield break;

        // Tokens in generic code refer to type parameters by position, so resolving them takes the
        // arguments. Constructors throw on GetGenericArguments, hence the check.
        var typeArguments = caller.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = caller.IsGenericMethod ? caller.GetGenericArguments() : null;
        foreach (var token in MethodTokens(code))
        {
            if (Resolve(caller.Module, token, typeArguments, methodArguments) is { } callee)
                yield return callee;
        }
    }

    /// <summary>
    /// Holds the catch for Of, as an iterator cannot yield from a try block that has one.
    /// </summary>
    private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception failure) when (failure is ArgumentException or TypeLoadException or MissingMemberException
                                            or BadImageFormatException or FileNotFoundException)
        {
            return null;
        }
    }

    /// <summary>The method tokens in the operands of <paramref name="code"/>, in order; unknown code ends the reading.</summary>
    internal static List<int> MethodTokens(byte[] code)
    {
        var tokens = new List<int>();
        var at = 0;
        while (at < code.Length)
        {
            var opCode = code[at] == 0xFE && at + 1 < code.Length ? TwoByte[code[++at]] : OneByte[code[at]];
            at++;
            // Without the operand's length the next instruction cannot be found.
            if (opCode is not { } known)
                break;

            // The bytes 28 01 00 00 0A are a call: the token 0x0A000001 is read at 1, and the walk
            // goes on at 5.
            if (known.OperandType == OperandType.InlineMethod && at + 4 <= code.Length)
                tokens.Add(BitConverter.ToInt32(code, at));
            at += OperandSize(known.OperandType, code, at);
        }

        return tokens;
    }

    /// <summary>
    /// A switch holds a count and that many four-byte targets, so three targets take 4 + 12 = 16
    /// bytes. A truncated one counts as 4, which passes the end and stops the walk.
    /// </summary>
    private static int OperandSize(OperandType type, byte[] code, int at) => type switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch when at + 4 <= code.Length => 4 + 4 * BitConverter.ToInt32(code, at),
        _ => 4,
    };
}
