using Zorodes.Engine.DI;

namespace Quendel.Tests.PlayerData;

/// <summary>An installer whose bindings a test writes inline.</summary>
public sealed class InlineInstaller(Action<DiContainer> install) : Installer
{
    public override void InstallBindings() => install(Container);
}
