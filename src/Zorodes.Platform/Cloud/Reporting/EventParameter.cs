/*
 * Holds one named value of an analytics event without boxing it until it is read. The public
 * constructors pick the kind from the argument's type and fill the matching field; Value and
 * ToToken then switch on Kind to read that field back. LocalCloudAnalytics.LogEvent checks the
 * name and puts the token into the event's JSON.
 */
using Newtonsoft.Json.Linq;

namespace Zorodes.Platform.Cloud.Reporting;

/// <summary>A typed analytics parameter: the cloud analytics takes integers, floating-point numbers and text.</summary>
public readonly struct EventParameter
{
    private readonly long _long;
    private readonly double _double;
    private readonly string? _text;

    public EventParameter(string name, long value) : this(name, EventParameterKind.Integer, value, 0, null) { }

    public EventParameter(string name, double value) : this(name, EventParameterKind.Double, 0, value, null) { }

    public EventParameter(string name, string? value) : this(name, EventParameterKind.Text, 0, 0, value ?? "") { }

    private EventParameter(string name, EventParameterKind kind, long l, double d, string? text)
    {
        // default(EventParameter) skips this constructor, so its Name is null and its Kind is
        // Integer with value 0; IsValidName turns such a name down.
        Name = name ?? "";
        Kind = kind;
        _long = l;
        _double = d;
        _text = text;
    }

    public string Name { get; }

    public EventParameterKind Kind { get; }

    public object Value => Kind switch
    {
        EventParameterKind.Integer => _long,
        EventParameterKind.Double => _double,
        _ => _text ?? "",
    };

    internal JToken ToToken() => Kind switch
    {
        EventParameterKind.Integer => new JValue(_long),
        // JSON has no NaN or infinity; those go as text so the line stays valid.
        EventParameterKind.Double => double.IsFinite(_double) ? new JValue(_double) : new JValue(_double.ToString(System.Globalization.CultureInfo.InvariantCulture)),
        _ => new JValue(_text ?? ""),
    };
}
