namespace Zorodes.Engine.DI;

/// <summary>An installer that other installers can run inline: <c>FooInstaller.Install(Container)</c>.</summary>
public abstract class Installer<TDerived> : Installer where TDerived : Installer<TDerived>
{
    public static void Install(DiContainer container) => container.Instantiate<TDerived>().InstallBindings();
}
