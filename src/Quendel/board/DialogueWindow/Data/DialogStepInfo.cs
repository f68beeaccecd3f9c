namespace DialogueWindow.Data;

/// <summary>A step the player has just skipped past, out of how many.</summary>
public readonly record struct DialogStepInfo(int stepID, int totalSteps);
