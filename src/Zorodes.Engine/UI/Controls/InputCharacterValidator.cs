namespace Zorodes.Engine.UI;

/// <summary>Decides whether a typed character may go into a field at a position; '\0' means rejected.</summary>
public static class InputCharacterValidator
{
    public static char Validate(InputField.ContentType type, bool multiLine, ReadOnlySpan<char> text, int pos, char ch)
    {
        if (ch == '\n' || ch == '\r') return multiLine && type is InputField.ContentType.Standard ? '\n' : '\0';
        if (char.IsControl(ch) && ch != '\t') return '\0';
        switch (type)
        {
            case InputField.ContentType.IntegerNumber:
                return Number(text, pos, ch, false);
            case InputField.ContentType.DecimalNumber:
                return Number(text, pos, ch, true);
            case InputField.ContentType.Alphanumeric:
                return char.IsLetter(ch) || IsDigit(ch) ? ch : '\0';
            case InputField.ContentType.Pin:
                return IsDigit(ch) ? ch : '\0';
            default:
                return ch;
        }
    }

    // Nothing may go in front of a leading minus; the minus itself only at the very start.
    private static char Number(ReadOnlySpan<char> text, int pos, char ch, bool allowPoint)
    {
        if (pos == 0 && text.Length > 0 && text[0] == '-') return '\0';
        if (IsDigit(ch)) return ch;
        if (ch == '-') return pos == 0 ? ch : '\0';
        if (allowPoint && (ch == '.' || ch == ',') && !text.Contains('.')) return '.';
        return '\0';
    }

    private static bool IsDigit(char ch) => ch is >= '0' and <= '9';
}
