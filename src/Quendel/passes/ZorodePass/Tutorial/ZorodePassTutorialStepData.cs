namespace ZorodePass.Tutorial;

/// <summary>One step of the pass tutorial: its tooltip, where it points and how the hole around the target is cut.</summary>
public sealed record ZorodePassTutorialStepData(
    EZorodePassTutorialStep Step,
    string LocalizationKey,
    ETarget Target,
    bool ShowFocus,
    float FocusHorizontalInset,
    bool RequiresUserAction,
    float AutoAdvanceDelay);
