/// <summary>The arithmetic of energy regeneration: the period, units for time away and the carry kept between sessions.</summary>
public static class EnergyRegenRules
{
    /// <summary>The largest carry below a whole period, so a saved carry never completes a unit by itself.</summary>
    public const float CarryMargin = 0.0001f;

    /// <summary>The cooldown in whole seconds scaled by the premium multiplier, truncated toward zero.</summary>
    public static int Period(int cooldownSeconds, float multiplier) => (int)(cooldownSeconds * multiplier);

    /// <summary>
    /// Units for <paramref name="elapsedSeconds"/> away, capped by the room left below the cap, and the time to add
    /// to the timer: the remainder of a period (negative when the clock moved back).
    /// </summary>
    public static (int Units, float TimerAdd) Offline(double elapsedSeconds, int period, int energy, int cap)
    {
        if (period <= 0) return (0, 0f);
        var units = 0;
        if (elapsedSeconds >= 0)
        {
            var gained = Math.Floor(elapsedSeconds / period);
            var room = Math.Max(0, cap - energy);
            units = (int)Math.Max(0d, Math.Min(gained, room));
        }
        return (units, (float)(elapsedSeconds % period));
    }

    /// <summary>The timer to store at a save: zero at the cap, else clamped just short of a full period.</summary>
    public static float Carry(float timer, int period, bool belowCap)
    {
        if (!belowCap) return 0f;
        var upper = period - CarryMargin;
        if (upper <= 0f) return 0f;
        return Math.Clamp(timer, 0f, upper);
    }

    /// <summary>Seconds until the energy is full again, for the energy-full notification.</summary>
    public static double SecondsUntilFull(int period, int energy, int cap) => (double)period * Math.Max(0, cap - energy);
}
