using System.Reflection;
using System.Reflection.Emit;

namespace Desktop;

/// <summary>
/// The closed generic methods that a method's code calls, read from its instructions. The framework comes compiled for its
/// own uses, but not for the game's value types, such as a nullable pair of vectors or a dictionary of doubles; those are
/// compiled on the first call, in the middle of a frame.
/// </summary>
internal static class GenericCalls
{
    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    public static IEnumerable<MethodBase> Of(MethodBase method)
    {
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } code)
            yield break;
        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method is MethodInfo { IsGenericMethod: true } generic ? generic.GetGenericArguments() : null;
        for (var at = 0; at < code.Length;)
        {
            var value = code[at] == 0xFE && at + 1 < code.Length ? unchecked((short)(0xFE00 | code[at + 1])) : code[at];
            if (!Codes.TryGetValue(value, out var opCode))
                yield break;
            at += opCode.Size;
            if (opCode.OperandType == OperandType.InlineMethod && at + 4 <= code.Length
                && Resolve(method.Module, BitConverter.ToInt32(code, at), typeArguments, methodArguments) is { } callee)
                yield return callee;
            at += OperandSize(opCode.OperandType, code, at);
        }
    }

    private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            var callee = module.ResolveMethod(token, typeArguments, methodArguments);
            return callee is { ContainsGenericParameters: false }
                && (callee.IsGenericMethod || callee.DeclaringType is { IsGenericType: true })
                ? callee
                : null;
        }
        catch (Exception failure) when (failure is ArgumentException or MissingMemberException or BadImageFormatException
                                            or TypeLoadException)
        {
            return null;
        }
    }

    private static int OperandSize(OperandType operand, byte[] code, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => at + 4 <= code.Length ? 4 + 4 * BitConverter.ToInt32(code, at) : code.Length,
        _ => 4,
    };
}
