/*
 * Turns one Superkick row and the number of superpunches already landed into the gauge's needle
 * speed and zone sizes, then turns the angle where the needle stopped into a damage factor. For
 * builds an object whose values do not change afterwards, so each opening of the gauge needs a new
 * one. Angles are measured from the arc's centre, with 0 in the middle.
 */
namespace Superpunch.Data;

/// <summary>
/// The gauge of one superpunch: the needle speed and the three nested zones around the arc's centre, narrower and
/// faster for every superpunch already landed in the fight.
/// </summary>
public sealed class SuperpunchZones
{
    public float Speed { get; private init; }
    public float MaxFill { get; private init; }
    public float MediumFill { get; private init; }
    public float MinFill { get; private init; }
    public float MaxHalfAngle { get; private init; }
    public float MediumHalfAngle { get; private init; }
    public float MinHalfAngle { get; private init; }
    public float MaxFactor { get; private init; }
    public float MediumFactor { get; private init; }
    public float MinFactor { get; private init; }
    public float OutFactor { get; private init; }
    public float Span { get; private init; }

    /// <param name="landed">Superpunches already landed in this fight.</param>
    public static SuperpunchZones For(SuperkickData row, int landed, float span)
    {
        // The row stores hundreds of degrees per second, so an IndicatorSpeed of 1.8 becomes 180
        // degrees per second.
        var speed = row.IndicatorSpeed * 100f;
        float max = row.MaxZoneFill, medium = row.MediumZoneFill, min = row.MinZoneFill;
        // Each landed punch multiplies the previous result, so the changes compound. With a speed
        // of 180 and a SpeedIncrease of 10, two landed punches give 180, 198, then 217.8. With
        // none landed the row's values stay as they are.
        for (var i = 0; i < landed; i++)
        {
            speed *= 1f + row.SpeedIncrease / 100f;
            min *= 1f - row.MinZoneDecrease / 100f;
            medium *= 1f - row.MediumZoneDecrease / 100f;
            max *= 1f - row.MaxZoneDecrease / 100f;
        }
        // A fill is the share of the whole span, and half of it lies on each side of the centre. A
        // fill of 0.2 over a span of 180 degrees covers 36 degrees, so the half angle is 18.
        return new SuperpunchZones
        {
            Speed = speed,
            MaxFill = max,
            MediumFill = medium,
            MinFill = min,
            MaxHalfAngle = max * span * 0.5f,
            MediumHalfAngle = medium * span * 0.5f,
            MinHalfAngle = min * span * 0.5f,
            MaxFactor = row.MaxZoneFactor,
            MediumFactor = row.MediumZoneFactor,
            MinFactor = row.MinZoneFactor,
            OutFactor = row.OutZoneFactor,
            Span = span,
        };
    }

    public void LogInitialized() =>
        Log.Info(string.Format(CultureInfo.InvariantCulture,
            "[SuperpunchView] Зоны инициализированы. Max: ±{0:F1}°, Medium: ±{1:F1}°, Min: ±{2:F1}°, Общий угол: {3}°",
            MaxHalfAngle, MediumHalfAngle, MinHalfAngle, Span));

    /// <summary>The factor of the zone under the needle, tested from the max zone outwards; a border counts inside.</summary>
    public float Multiplier(float angle)
    {
        // The sign only tells the side of the centre, so it is dropped. The narrowest zone must be
        // tested first because the zones overlap: with half angles of 18, 45 and 72, an angle of
        // -30 misses MAX and returns MediumFactor, while testing MIN first would return MinFactor.
        var d = MathF.Abs(angle);
        if (d <= MaxHalfAngle) return Hit("MAX", angle, d, MaxHalfAngle, MaxFactor);
        if (d <= MediumHalfAngle) return Hit("MEDIUM", angle, d, MediumHalfAngle, MediumFactor);
        if (d <= MinHalfAngle) return Hit("MIN", angle, d, MinHalfAngle, MinFactor);
        Log.Info(string.Format(CultureInfo.InvariantCulture,
            "[SuperpunchView] Попадание в OUT ЗОНУ (промах). Угол: {0:F1}°, расстояние от центра: {1:F1}°, множитель: x{2}", angle, d, OutFactor));
        return OutFactor;
    }

    private static float Hit(string zone, float angle, float d, float half, float factor)
    {
        Log.Info(string.Format(CultureInfo.InvariantCulture,
            "[SuperpunchView] Попадание в {0} ЗОНУ! Угол: {1:F1}°, расстояние от центра: {2:F1}°, граница зоны: ±{3:F1}°, множитель: x{4}",
            zone, angle, d, half, factor));
        return factor;
    }
}
