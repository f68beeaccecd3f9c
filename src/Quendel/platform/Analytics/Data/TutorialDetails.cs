namespace Analytics.Data;

/// <summary>The analytics record of one finished tutorial step.</summary>
public sealed record TutorialDetails(string TutorialName, string TutorialStep);
