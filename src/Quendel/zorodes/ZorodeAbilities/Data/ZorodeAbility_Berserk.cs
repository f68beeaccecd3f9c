namespace ZorodeAbilities.Data;

/// <summary>More damage at low health: the damage multiplier holds while health is at or below the threshold of the card's health.</summary>
public sealed class ZorodeAbility_Berserk : ZorodeAbilitySO
{
    public float maxHealth;
    public float healthThreshold;
    public float damageFactor = 1f;

    public ZorodeAbility_Berserk() => abilityType = EZorodeAbilityType.Berserk;

    public override void OnInit()
    {
        var values = Values();
        // The card's health, without the enemy health factor.
        maxHealth = fighter?.ZorodeCard?.GetStatValue(EStatType.HP) is int hp ? hp : 0f;
        healthThreshold = (values?[0] ?? 0f) / 100f;
        damageFactor = values?[1] ?? 1f;
    }

    public override bool IsAvailable() =>
        fighter is { HasStats: true } f && maxHealth > 0f && healthThreshold >= f.currentHealth / maxHealth;

    public override void Activate()
    {
        fighter?.damage?.AddModifier(damageFactor);
        base.Activate();
    }

    public override void Deactivate()
    {
        fighter?.damage?.RemoveModifier(damageFactor);
        base.Deactivate();
    }
}
