namespace ZorodeAbilities.Data;

/// <summary>
/// The authored asset of one fight ability. A fighter takes its own copy and binds it; the base switches the copy on
/// when it becomes available and off when it stops being available.
/// </summary>
public class ZorodeAbilitySO
{
    public EZorodeAbilityType abilityType;

    public Fighter? fighter;
    public bool isActive;

    public event Action? OnActivate;
    public event Action? OnDeactivate;

    public EZorodeAbilityType AbilityTypeType => abilityType;

    public EZorodeAbilityType AbilityTypeID => abilityType;

    public string NameLocalized => Localization.Implementations.LocalizationProvider.Instance?.Get("Main/ability.name." + abilityType.ToString().ToLowerInvariant()) ?? "";

    /// <summary>A fresh copy with no owner and no state, so every fighter has its own.</summary>
    public ZorodeAbilitySO Copy()
    {
        var copy = (ZorodeAbilitySO)MemberwiseClone();
        copy.fighter = null;
        copy.isActive = false;
        copy.OnActivate = null;
        copy.OnDeactivate = null;
        copy.ResetState();
        return copy;
    }

    public void Init(Fighter owner)
    {
        fighter = owner;
        OnInit();
    }

    public virtual void Tick()
    {
        var available = IsAvailable();
        if (available && !isActive) Activate();
        else if (!available && isActive) Deactivate();
    }

    public virtual void OnInit() { }

    public virtual bool IsAvailable() => false;

    public virtual void Activate()
    {
        isActive = true;
        OnActivate?.Invoke();
        var name = abilityType.ToString();
        var visual = VornDB.inst?.GetAbilityVisual(name);
        if (visual is null)
        {
            Log.Error("ZorodeAbilitySO: No ability visual in VornDB for ID: " + name + "!");
            return;
        }
        fighter?.ShowPopup(new PopupData { sprite = visual.sprite, color = visual.color });
    }

    public virtual void Deactivate()
    {
        isActive = false;
        OnDeactivate?.Invoke();
    }

    public virtual void FighterDied() { }

    protected virtual void ResetState() { }

    /// <summary>The ability's three table values; null (logged by the table) without a row.</summary>
    protected float[]? Values() => fighter?.Manager?.Services.Abilities?.GetValues(abilityType);

    /// <summary>Living teammates whose start has run; a teammate still without stats is left alone.</summary>
    protected List<Fighter> StartedTeammates()
    {
        var list = fighter?.GetTeammates() ?? new List<Fighter>();
        list.RemoveAll(static f => !f.HasStats);
        return list;
    }
}
