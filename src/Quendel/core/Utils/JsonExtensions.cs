/// <summary>Checks on JSON nodes that the save migrations read.</summary>
public static class JsonExtensions
{
    /// <summary>True for a missing node, an empty array or object, an empty string, and null or undefined values.</summary>
    public static bool IsNullOrEmpty(this JToken? token) => token is null || token.Type switch
    {
        JTokenType.Array or JTokenType.Object => !token.HasValues,
        JTokenType.String => string.IsNullOrEmpty((string?)token),
        JTokenType.Null or JTokenType.Undefined => true,
        _ => false,
    };
}
