namespace ResultPopups.Data;

/// <summary>The header of one shown result: two ready-made titles and the popup's colour style.</summary>
public sealed record ResultViewData(string? LocalizedUpTitle, string? LocalizedDownTitle, ElementUIStylePreset? Style);
