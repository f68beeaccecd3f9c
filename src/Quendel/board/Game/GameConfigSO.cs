/// <summary>The authored build configuration, one per build; read everywhere through Game._config.</summary>
public sealed class GameConfigSO
{
    public EBuildEnvironment BuildEnvironment { get; set; } = EBuildEnvironment.Dev;

    /// <summary>Environment of the remote configuration tables.</summary>
    public EBuildEnvironment ConfigEnvironment { get; set; } = EBuildEnvironment.Dev;

    public EStore Store { get; set; } = EStore.GooglePlay;

    /// <summary>Tester build: developer console, buttons and overlays.</summary>
    public bool IAmTester { get; set; }

    public bool TutorialEnabled { get; set; } = true;

    /// <summary>The build's version code, compared by the forced update.</summary>
    public int BundleCode { get; set; }

    public bool IsDevMode => BuildEnvironment is EBuildEnvironment.Dev or EBuildEnvironment.Stage;
}
