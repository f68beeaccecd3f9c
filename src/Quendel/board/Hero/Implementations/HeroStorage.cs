using Hero.Interfaces;
using Hero.Models;
using PlayerData.Implementations;

namespace Hero.Implementations;

/// <summary>The saved hero profile; every setter schedules the save before telling its listeners.</summary>
public sealed class HeroStorage : AbstractPlayerDataStorage<HeroModel>, IHeroStorage
{
    private static readonly InstanceHolder<HeroStorage> _instance = new();

    public HeroStorage() => _instance.Set(this);

    public static HeroStorage? Instance => _instance.Value;

    public event Action<int>? OnHeroCharacterChanged;
    public event Action<string>? OnHeroNameChanged;
    public event Action<bool>? OnCustomNameChanged;
    public event Action<int>? OnHeroAvatarChanged;

    public int HeroCharacter => Model.HeroCharacter;
    public string HeroName => Model.HeroName ?? "";
    public bool IsCustomName => Model.IsCustomName;
    public int HeroAvatar => Model.HeroAvatar;
    public bool IsStartBalanceGranted => Model.IsStartBalanceGranted;

    public void SetHeroCharacter(int value)
    {
        Model.HeroCharacter = value;
        InvokeOnChange(this);
        OnHeroCharacterChanged?.Invoke(value);
    }

    public void SetHeroName(string value)
    {
        Model.HeroName = value ?? "";
        InvokeOnChange(this);
        OnHeroNameChanged?.Invoke(Model.HeroName);
    }

    public void SetCustomName(bool value)
    {
        Model.IsCustomName = value;
        InvokeOnChange(this);
        OnCustomNameChanged?.Invoke(value);
    }

    public void SetHeroAvatar(int value)
    {
        Model.HeroAvatar = value;
        InvokeOnChange(this);
        OnHeroAvatarChanged?.Invoke(value);
    }

    public void MarkStartBalanceGranted()
    {
        Model.IsStartBalanceGranted = true;
        InvokeOnChange(this);
    }

    // A save with a null name reads as no name.
    protected override void OnValidateData() => Model.HeroName ??= "";

    protected override void OnModelChanged()
    {
        OnHeroCharacterChanged?.Invoke(Model.HeroCharacter);
        OnHeroNameChanged?.Invoke(Model.HeroName ?? "");
        OnCustomNameChanged?.Invoke(Model.IsCustomName);
        OnHeroAvatarChanged?.Invoke(Model.HeroAvatar);
    }

    public override void Dispose()
    {
        base.Dispose();
        OnHeroCharacterChanged = null;
        OnHeroNameChanged = null;
        OnCustomNameChanged = null;
        OnHeroAvatarChanged = null;
        _instance.ClearIf(this);
    }
}
