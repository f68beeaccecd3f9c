/*
 * Adds up frame time and, once the cooldown is reached and a started teammate lives, heals one
 * wounded teammate. Tick advances the timer before the base check, so the frame that fills the
 * cooldown can already heal. Activate resets the timer, so with a cooldown longer than a frame the
 * next tick deactivates the ability and frees it for another round.
 */
namespace ZorodeAbilities.Data;

/// <summary>Every cooldown, heals the wounded teammate with the most health left by a share of its card health.</summary>
public sealed class ZorodeAbility_HealTarget : ZorodeAbilitySO
{
    public string healEffectTemplate = ZorodeEffectTemplates.Heal;
    public float cooldown;
    public float cooldownTimer;
    public float healthFactor;

    public ZorodeAbility_HealTarget() => abilityType = EZorodeAbilityType.HealTarget;

    public override void OnInit()
    {
        var values = Values();
        // Without a table row the cooldown is practically endless, so the heal does not fire.
        cooldown = values?[0] ?? float.MaxValue;
        healthFactor = (values?[1] ?? 0f) / 100f;
    }

    public override void Tick()
    {
        cooldownTimer += Time.deltaTime;
        base.Tick();
    }

    public override bool IsAvailable() => cooldownTimer >= cooldown && StartedTeammates().Count > 0;

    public override void Activate()
    {
        cooldownTimer = 0f;
        Fighter? patient = null;
        foreach (var mate in StartedTeammates())
        {
            if (mate.currentHealth >= (int)mate.maxHealth!.value) continue;
            // The >= lets a later teammate win a tie: of wounded mates with 40, 70 and 70 health,
            // the third is chosen.
            if (patient is null || mate.currentHealth >= patient.currentHealth) patient = mate;
        }
        if (patient is null) return;
        var card = patient.ZorodeCard?.GetStatValue(EStatType.HP) is int hp ? hp : 0;
        var room = (int)patient.maxHealth!.value - patient.currentHealth;
        // Room is at least 1 here, because only wounded mates are picked. A factor of 0.25 on 50
        // card health gives 12.5, cut to 12; with room for 5 it heals 5.
        var amount = (int)Math.Clamp(healthFactor * card, 0f, room);
        patient.Heal(amount);
        var m = fighter?.Manager;
        var colour = patient.isEnemy ? m?.EnemyHealingColor : m?.AllyHealingColor;
        patient.ShowPopup(new PopupData { text = "+" + amount, color = colour ?? Zorodes.Engine.Rendering.Color.green });
        if (Pool.Instance is not null && Pool.Get<ZorodeEffect>(healEffectTemplate, patient.transform) is { } effect)
        {
            effect.transform.localPosition = System.Numerics.Vector3.Zero;
            effect.Play();
        }
        base.Activate();
    }

    protected override void ResetState() => cooldownTimer = 0f;
}
