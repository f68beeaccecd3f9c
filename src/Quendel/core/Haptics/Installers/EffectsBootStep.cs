namespace Haptics.Installers;

/// <summary>Vibration and effects, reached through the static FX on the game root; a start without them goes on.</summary>
public sealed class EffectsBootStep(IHapticsController? haptics, IUserSettingsStorage? userSettings) : SyncBootStep(Id, BootStage.PostLoad, UiBootStep.Id)
{
    public const string Id = "effects";

    public override bool Optional => true;

    protected override void Run(Game board)
    {
        if (haptics is null || userSettings is null) return;
        var fx = Component<Effects.Views.FX>(board);
        fx.Install(haptics, userSettings);
    }
}
