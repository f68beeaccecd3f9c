namespace Analytics.Data;

/// <summary>One event parameter: a key and a number, text, flag, enum value, date, span or nothing.</summary>
public readonly record struct AnalyticsParameter(string Key, object? Value);
