using System.Text;

namespace Zorodes.Engine.DevConsole;

/// <summary>Splits a console line at whitespace; double quotes keep spaces in a token, \" and \\ escape inside them.</summary>
public static class ConsoleTokenizer
{
    /// <summary>Fills <paramref name="tokens"/>; false with a reason when a quote is left open.</summary>
    public static bool TryTokenize(string line, List<string> tokens, out string error)
    {
        ArgumentNullException.ThrowIfNull(line);
        ArgumentNullException.ThrowIfNull(tokens);
        tokens.Clear();
        error = "";
        var current = new StringBuilder();
        var inToken = false;
        var inQuotes = false;
        for (var i = 0; i < line.Length; i++)
        {
            var c = line[i];
            if (inQuotes)
            {
                if (c == '\\' && i + 1 < line.Length && line[i + 1] is '"' or '\\')
                {
                    current.Append(line[++i]);
                    continue;
                }
                if (c == '"') inQuotes = false;
                else current.Append(c);
                continue;
            }
            if (c == '"')
            {
                // An empty pair still makes a token, so "" can pass an empty string.
                inQuotes = true;
                inToken = true;
                continue;
            }
            if (char.IsWhiteSpace(c))
            {
                if (inToken) tokens.Add(current.ToString());
                current.Clear();
                inToken = false;
                continue;
            }
            current.Append(c);
            inToken = true;
        }
        if (inQuotes)
        {
            error = "unclosed quote";
            return false;
        }
        if (inToken) tokens.Add(current.ToString());
        return true;
    }
}
