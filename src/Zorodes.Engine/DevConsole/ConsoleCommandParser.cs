namespace Zorodes.Engine.DevConsole;

/// <summary>Matches the tokens after a command name to its parameters, filling defaults for the ones left out.</summary>
public static class ConsoleCommandParser
{
    /// <summary>
    /// Converts <paramref name="tokens"/> from <paramref name="first"/> on; false with a message naming the parameter
    /// and its type when there are too many, too few, or one doesn't read.
    /// </summary>
    public static bool TryBind(ConsoleCommand command, IReadOnlyList<string> tokens, int first, out object?[] arguments, out string error)
    {
        ArgumentNullException.ThrowIfNull(command);
        ArgumentNullException.ThrowIfNull(tokens);
        var parameters = command.Parameters;
        var given = Math.Max(0, tokens.Count - first);
        arguments = parameters.Count == 0 ? [] : new object?[parameters.Count];
        error = "";

        var rest = parameters.Count > 0 && parameters[^1].IsRest;
        if (given > parameters.Count && !rest)
        {
            error = parameters.Count == 0
                ? $"{command.Name}: takes no arguments, got '{tokens[first]}'"
                : $"{command.Name}: too many arguments, '{tokens[first + parameters.Count]}' is extra; usage: {command.Usage}";
            return false;
        }

        for (var i = 0; i < parameters.Count; i++)
        {
            var p = parameters[i];
            if (p.IsRest)
            {
                arguments[i] = tokens.Skip(first + i).ToArray();
                break;
            }
            if (i >= given)
            {
                if (!p.IsOptional)
                {
                    error = $"{command.Name}: missing {p.Name} ({p.TypeName}); usage: {command.Usage}";
                    return false;
                }
                arguments[i] = p.DefaultValue;
                continue;
            }
            var token = tokens[first + i];
            if (!ConsoleValueConverter.TryConvert(token, p.Type, out var value))
            {
                error = $"{command.Name}: '{token}' is not {ConsoleValueConverter.WithArticle(p.Type)} ({p.Name}){Choices(p.Type)}";
                return false;
            }
            arguments[i] = value;
        }
        return true;
    }

    /// <summary>The refusal for the first argument outside its parameter's range; null when all are within.</summary>
    public static string? RangeRefusal(ConsoleCommand command, object?[] arguments)
    {
        ArgumentNullException.ThrowIfNull(command);
        ArgumentNullException.ThrowIfNull(arguments);
        for (var i = 0; i < command.Parameters.Count && i < arguments.Length; i++)
            if (command.Parameters[i].RangeRefusal(arguments[i]) is { } reason) return reason;
        return null;
    }

    private static string Choices(Type type)
    {
        var t = Nullable.GetUnderlyingType(type) ?? type;
        return t.IsEnum ? "; one of " + string.Join(", ", Enum.GetNames(t)) : "";
    }
}
