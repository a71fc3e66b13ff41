/*
 * Turns a Type into the short, C#-like name used in injection errors, by recursing through
 * enclosing types and generic arguments; namespaces are left out.
 */
using System.Text;

namespace Platform.Core.Injection;

/// <summary>Readable type names for messages: "MonsterGo.Factory", "Factory&lt;Monster&gt;".</summary>
internal static class TypeNames
{
    public static string Of(Type type)
    {
        var sb = new StringBuilder();
        Append(sb, type);
        return sb.ToString();
    }

    private static void Append(StringBuilder sb, Type type)
    {
        // A generic outer type is left out, because reflection reports its arguments on the nested
        // type.
        if (type.IsNested && !type.IsGenericParameter && type.DeclaringType is { } outer && !outer.IsGenericType)
        {
            Append(sb, outer);
            sb.Append('.');
        }

        var name = type.Name;
        var tick = name.IndexOf('`', StringComparison.Ordinal);
        if (!type.IsGenericType || tick < 0)
        {
            sb.Append(name);
            return;
        }

        // "Factory`1" has its tick at index 7, so "Factory" is kept and the arguments follow in
        // angle brackets.
        sb.Append(name, 0, tick).Append('<');
        var args = type.GetGenericArguments();
        for (var i = 0; i < args.Length; i++)
        {
            if (i > 0)
            {
                sb.Append(", ");
            }

            Append(sb, args[i]);
        }

        sb.Append('>');
    }
}
