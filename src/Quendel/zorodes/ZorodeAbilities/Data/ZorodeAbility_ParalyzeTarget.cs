/*
 * Slows the opponent's attacks by putting a modifier on its attack cooldown for a limited time.
 * Tick runs both timers before the base check; IsAvailable stays true through the slowdown and
 * turns false when its time is up or no opponent with stats is left, which makes the base call
 * Deactivate. Deactivate restarts both timers, so the cooldown counts from the end of a slowdown:
 * with 10 s cooldown and 3 s duration, it acts at about 10 s, ends at 13 s and returns at 23 s.
 */
namespace ZorodeAbilities.Data;

/// <summary>Every cooldown, slows the current opponent's attacks for a while.</summary>
public sealed class ZorodeAbility_ParalyzeTarget : ZorodeAbilitySO
{
    public float cooldown;
    public float cooldownTimer;
    public float slowdownFactor = 1f;
    public float slowdownDuration;
    public float slowdownTimer;
    public Fighter? target;

    public ZorodeAbility_ParalyzeTarget() => abilityType = EZorodeAbilityType.ParalyzeTarget;

    public override void OnInit()
    {
        var values = Values();
        cooldown = values?[0] ?? float.MaxValue;
        // A table value of 50 gives a factor of 1.5; a missing row gives 1.
        slowdownFactor = (values?[1] ?? 0f) / 100f + 1f;
        slowdownDuration = values?[2] ?? 0f;
    }

    public override void Tick()
    {
        cooldownTimer += Time.deltaTime;
        if (isActive) slowdownTimer += Time.deltaTime;
        base.Tick();
    }

    public override bool IsAvailable() =>
        cooldownTimer >= cooldown && slowdownTimer < slowdownDuration && fighter?.opponent is { HasStats: true };

    public override void Activate()
    {
        // Remembered because the owner may face another opponent by the time Deactivate has to
        // remove the modifier.
        target = fighter?.opponent;
        if (target?.attackCooldown is { } stat)
        {
            var c0 = stat.value;
            stat.AddModifier(slowdownFactor);
            Popup(target, "+", stat.value - c0);
        }
        base.Activate();
    }

    public override void Deactivate()
    {
        cooldownTimer = 0f;
        slowdownTimer = 0f;
        if (target?.attackCooldown is { } stat)
        {
            var c1 = stat.value;
            stat.RemoveModifier(slowdownFactor);
            Popup(target, "-", c1 - stat.value);
        }
        base.Deactivate();
    }

    protected override void ResetState()
    {
        cooldownTimer = 0f;
        slowdownTimer = 0f;
        target = null;
    }

    private static void Popup(Fighter who, string sign, float delta) =>
        who.ShowPopup(new PopupData { text = sign + delta.ToString("F1", CultureInfo.InvariantCulture), sprite = who.Manager?.GetIcon("attack_cooldown") });
}
