namespace Tutorial.Interfaces;

/// <summary>The main tutorial service as other features see it.</summary>
public interface ITutorialController
{
    /// <summary>True while a tutorial sequence runs.</summary>
    bool TutorialIsActive { get; }
}
