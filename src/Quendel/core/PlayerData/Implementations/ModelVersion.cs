namespace PlayerData.Implementations;

/// <summary>Reads the "Version" member of a model's JSON; versions compare numerically part by part.</summary>
public static class ModelVersion
{
    public const string MemberName = "Version";

    /// <summary>The target of every legacy migration.</summary>
    public static readonly Version Legacy = new(1, 36, 0);

    /// <summary>Lower than any real version: a missing build part counts below 0.</summary>
    public static readonly Version Missing = new(0, 0);

    /// <summary>The model's version, or <see cref="Missing"/> when the member is absent or not a version.</summary>
    public static Version Of(JObject? model)
    {
        var token = model?[MemberName];
        if (token is null || token.Type != JTokenType.String) return Missing;
        return Version.TryParse((string?)token, out var v) ? v : Missing;
    }

    public static void Set(JObject model, Version version) => model[MemberName] = Text(version);

    public static string Text(Version version) => version.ToString();

    public static Version Parse(string text) =>
        Version.TryParse(text, out var v) ? v : throw new FormatException(string.Format(CultureInfo.InvariantCulture, "'{0}' is not a version", text));
}
