namespace FortuneWheel.Implementations;

/// <summary>The character's introduction of the wheel, at most once every few minutes.</summary>
public interface IFortuneWheelDialogueController
{
    bool DialogueIsNeeded { get; }
    bool IsInDialogue { get; }
    Task ShowDialogue();
    void HideDialogue();
}
