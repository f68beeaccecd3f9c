namespace Zorodes.Engine.DI;

/// <summary>Base of code installers listed by a context.</summary>
public abstract class Installer : InstallerBase
{
}
