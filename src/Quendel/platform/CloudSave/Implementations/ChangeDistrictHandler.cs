namespace CloudSave.Implementations;

/// <summary>A district change is worth a cloud upload.</summary>
public sealed class ChangeDistrictHandler : CloudSaveTrigger
{
    public ChangeDistrictHandler() =>
        HookWhenReady(Game.WhenCreated, _ => Hook(() => MEvent.Forward<DistrictChanged>(Raise), () =>
        {
            if (Game.inst is not null) MEvent.Unforward<DistrictChanged>(Raise);
        })).Forget();
}
