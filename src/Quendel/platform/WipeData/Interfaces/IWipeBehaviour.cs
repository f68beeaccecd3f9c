namespace WipeData.Interfaces;

/// <summary>The one-time wipe of installs that still hold a save from before the per-feature saves.</summary>
public interface IWipeBehaviour
{
    /// <summary>True when a wipe was done now.</summary>
    bool TryWipeData();

    /// <summary>Whether the old single-file save exists.</summary>
    bool IsAnyDataSaved();

    /// <summary>A wipe in this process returned true; the compensation is owed only then.</summary>
    bool WipedThisProcess { get; }
}
