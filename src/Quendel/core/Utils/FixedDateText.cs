/// <summary>
/// Reads the numeric date shapes the game writes itself without the framework's date parser, which opens the
/// invariant collator (ICU's collation library and data) for any text it parses. Only the exact shape is taken and
/// only when it names a real moment; everything else returns false and the caller runs the framework's parse, which
/// stays the authority on every other text.
/// </summary>
public static class FixedDateText
{
    /// <summary>"yyyy-MM-dd HH:mm:ss" as universal time, as the exact invariant parse with AssumeUniversal | AdjustToUniversal reads it.</summary>
    public static bool TryReadUniversalSeconds(string? text, out DateTime date) =>
        TryRead(text, ' ', out date, out var end) && end == text!.Length ? Utc(ref date) : Fail(out date);

    /// <summary>"yyyy-MM-dd HH:mm:ssZ", as the invariant parse with AdjustToUniversal reads it.</summary>
    public static bool TryReadUniversalSortable(string? text, out DateTime date) =>
        TryRead(text, ' ', out date, out var end) && end == text!.Length - 1 && text[end] == 'Z' ? Utc(ref date) : Fail(out date);

    /// <summary>
    /// "yyyy-MM-ddTHH:mm:ss", then up to seven fraction digits after a dot, then an optional 'Z', as Newtonsoft reads a
    /// date string with RoundtripKind (the exact invariant "yyyy-MM-ddTHH:mm:ss.FFFFFFFK"): unspecified without the 'Z',
    /// universal with it. An offset is left to the framework, which converts it to local time.
    /// </summary>
    public static bool TryReadRoundtrip(string? text, out DateTime date)
    {
        if (!TryRead(text, 'T', out date, out var i)) return false;
        if (i < text!.Length && text[i] == '.')
        {
            var start = ++i;
            long fraction = 0;
            while (i < text.Length && i - start < 7 && char.IsAsciiDigit(text[i])) fraction = fraction * 10 + (text[i++] - '0');
            var digits = i - start;
            if (digits == 0) return Fail(out date);
            for (; digits < 7; digits++) fraction *= 10;
            date = date.AddTicks(fraction);
        }
        if (i == text.Length) return true;
        return i == text.Length - 1 && text[i] == 'Z' ? Utc(ref date) : Fail(out date);
    }

    // The nineteen characters "yyyy-MM-dd?HH:mm:ss" with ASCII digits, as an unspecified date; end is the index after them.
    private static bool TryRead(string? text, char dateTimeSeparator, out DateTime date, out int end)
    {
        end = 19;
        if (text is null || text.Length < 19 || text[4] != '-' || text[7] != '-' || text[10] != dateTimeSeparator
            || text[13] != ':' || text[16] != ':'
            || !Digits(text, 0, 4, out var year) || !Digits(text, 5, 2, out var month) || !Digits(text, 8, 2, out var day)
            || !Digits(text, 11, 2, out var hour) || !Digits(text, 14, 2, out var minute) || !Digits(text, 17, 2, out var second)
            || year < 1 || month is < 1 or > 12 || day < 1 || day > DateTime.DaysInMonth(year, month)
            || hour > 23 || minute > 59 || second > 59)
            return Fail(out date);
        date = new DateTime(year, month, day, hour, minute, second, DateTimeKind.Unspecified);
        return true;
    }

    private static bool Digits(string text, int start, int count, out int value)
    {
        value = 0;
        for (var i = start; i < start + count; i++)
        {
            if (!char.IsAsciiDigit(text[i])) return false;
            value = value * 10 + (text[i] - '0');
        }
        return true;
    }

    private static bool Utc(ref DateTime date)
    {
        date = DateTime.SpecifyKind(date, DateTimeKind.Utc);
        return true;
    }

    private static bool Fail(out DateTime date)
    {
        date = default;
        return false;
    }
}
