/*
 * Exposes the hero model through read-only properties and changes it through setters that hand the
 * new value, a field assignment and the matching event to the inherited ChangeModel. When the
 * model as a whole changes, OnModelChanged announces the four profile fields again, so listeners
 * need no separate path for that case.
 */
namespace Hero.Implementations;

/// <summary>The saved hero profile; every setter schedules the save before telling its listeners.</summary>
public sealed class HeroStorage : InstancedPlayerDataStorage<HeroStorage, HeroModel>, IHeroStorage
{
    public event Action<int>? OnHeroCharacterChanged;
    public event Action<string>? OnHeroNameChanged;
    public event Action<bool>? OnCustomNameChanged;
    public event Action<int>? OnHeroAvatarChanged;

    public int HeroCharacter => Model.HeroCharacter;
    public string HeroName => Model.HeroName ?? "";
    public bool IsCustomName => Model.IsCustomName;
    public int HeroAvatar => Model.HeroAvatar;
    public bool IsStartBalanceGranted => Model.IsStartBalanceGranted;

    /// <summary>
    /// The event is read at the call, so the listeners told are those subscribed at that moment;
    /// with none it passes null.
    /// </summary>
    public void SetHeroCharacter(int value) => ChangeModel(value, static (m, v) => m.HeroCharacter = v, OnHeroCharacterChanged);

    public void SetHeroName(string value) => ChangeModel(value ?? "", static (m, v) => m.HeroName = v, OnHeroNameChanged);

    public void SetCustomName(bool value) => ChangeModel(value, static (m, v) => m.IsCustomName = v, OnCustomNameChanged);

    public void SetHeroAvatar(int value) => ChangeModel(value, static (m, v) => m.HeroAvatar = v, OnHeroAvatarChanged);

    public void MarkStartBalanceGranted()
    {
        // No event goes along, so the change events stay quiet about this flag. It is only ever
        // set to true here.
        ChangeModel(true, static (m, v) => m.IsStartBalanceGranted = v);
    }

    // A save with a null name reads as no name.
    protected override void OnValidateData() => Model.HeroName ??= "";

    /// <summary>
    /// Raises the events without comparing old and new values, so a handler must tolerate being
    /// told a value it already has.
    /// </summary>
    protected override void OnModelChanged()
    {
        OnHeroCharacterChanged?.Invoke(Model.HeroCharacter);
        OnHeroNameChanged?.Invoke(Model.HeroName ?? "");
        OnCustomNameChanged?.Invoke(Model.IsCustomName);
        OnHeroAvatarChanged?.Invoke(Model.HeroAvatar);
    }

    public override void Dispose()
    {
        // Listeners are dropped after the base has finished, so they stay subscribed while it
        // disposes.
        base.Dispose();
        OnHeroCharacterChanged = null;
        OnHeroNameChanged = null;
        OnCustomNameChanged = null;
        OnHeroAvatarChanged = null;
    }
}
