/*
 * Puts one armour modifier on the owner's living, started teammates and takes it off again. OnInit
 * turns the table percentage into a factor, the inherited Tick drives Activate and Deactivate
 * through IsAvailable, and FighterDied removes the buff without waiting for a tick. The factor
 * must not change while the buff is on, because Deactivate finds the modifier by that same value.
 */
namespace ZorodeAbilities.Data;

/// <summary>Armour for the teammates while the owner stands: on at its first frame, off when it falls.</summary>
public sealed class ZorodeAbility_BuffArmor : ZorodeAbilitySO
{
    public float armorFactor = 1f;

    public ZorodeAbility_BuffArmor() => abilityType = EZorodeAbilityType.BuffArmor;

    /// <summary>
    /// A table value of 25 gives 25 / 100 + 1 = 1.25; without a table row the factor is 1.
    /// </summary>
    public override void OnInit() => armorFactor = (Values()?[0] ?? 0f) / 100f + 1f;

    public override bool IsAvailable() => fighter is { IsDying: false } && StartedTeammates().Count > 0;

    public override void Activate()
    {
        foreach (var mate in StartedTeammates())
        {
            mate.armor!.AddModifier(armorFactor);
            if (mate.armor.value != 0f) mate.ShowPopup(new PopupData { text = "+" + Percent() + "%", color = Colour() });
        }
        base.Activate();
    }

    public override void Deactivate()
    {
        foreach (var mate in StartedTeammates())
        {
            // A teammate who joined the line after the buff has nothing to lose.
            if (!mate.armor!.modifiers.Contains(armorFactor)) continue;
            mate.armor.RemoveModifier(armorFactor);
            if (mate.armor.value != 0f) mate.ShowPopup(new PopupData { text = "-" + Percent() + "%", color = Colour() });
        }
        base.Deactivate();
    }

    public override void FighterDied() => Deactivate();

    /// <summary>
    /// Rounds before the cast, since a float product just under a whole number would otherwise lose
    /// one percent; 1.25 gives 125 - 100 = 25.
    /// </summary>
    private string Percent() => ((int)Math.Round(armorFactor * 100f, MidpointRounding.ToEven) - 100).ToString(CultureInfo.InvariantCulture);

    private Zorodes.Engine.Rendering.Color Colour()
    {
        var m = fighter?.Manager;
        return fighter is { isEnemy: true } ? m?.EnemyArmourColor ?? Zorodes.Engine.Rendering.Color.white : m?.AllyArmourColor ?? Zorodes.Engine.Rendering.Color.white;
    }
}
