namespace Dice.Installers;

/// <summary>Binds the board throw, which the income rules read its double from, and the tester's move buttons on the HUD.</summary>
public sealed class DiceInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<DiceRollController>().AsSingle();
        // The tester's moves by one and by two.
        Container.Bind<HUD.Views.HudPieceSlot>().FromInstance(Views.HudMoveButtons.ByOne).AsCached();
        Container.Bind<HUD.Views.HudPieceSlot>().FromInstance(Views.HudMoveButtons.ByTwo).AsCached();
    }
}
