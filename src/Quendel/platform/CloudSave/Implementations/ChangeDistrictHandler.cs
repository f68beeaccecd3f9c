namespace CloudSave.Implementations;

/// <summary>A district change is worth a cloud upload.</summary>
public sealed class ChangeDistrictHandler : CloudSaveTrigger
{
    // The bus outlives the game root, so the handler comes off whether or not the root is still there.
    public ChangeDistrictHandler() =>
        HookWhenReady(Game.WhenCreated, _ => Hook(() => MEvent.Forward<DistrictChanged>(Raise), () => MEvent.Unforward<DistrictChanged>(Raise))).Forget();
}
