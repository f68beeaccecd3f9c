namespace TileTrade.Installers;

/// <summary>Binds the one trade controller the kiosk, business and warehouse windows are handed.</summary>
public sealed class TileTradeInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesTo<TileTradeController>().AsSingle();
}
