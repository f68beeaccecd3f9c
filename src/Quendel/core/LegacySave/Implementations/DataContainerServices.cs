using LegacySave.Interfaces;
using Zorodes.Engine;

namespace LegacySave.Implementations;

/// <summary>
/// Where the live <see cref="DataContainer"/> finds the services it forwards to. Each owner's installer points its
/// entry at its static instance (for example <c>HeroLevel = () =&gt; HeroController.Instance.GetCurrentHeroLevel()</c>);
/// entries are read at every call. A missing entry is logged once and its step is skipped.
/// </summary>
public static class DataContainerServices
{
    private static readonly HashSet<string> Reported = new(StringComparer.Ordinal);

    static DataContainerServices()
    {
        // A fresh boot brings fresh services.
        PlayerLoop.Resetting += Reset;
    }

    /// <summary>The hero controller's current level.</summary>
    public static Func<int>? HeroLevel { get; set; }

    /// <summary>The player stat GameEntersCount.</summary>
    public static Func<int>? GameEntersCount { get; set; }

    /// <summary>The districts storage's current district index.</summary>
    public static Func<int>? DistrictIndex { get; set; }

    /// <summary>The districts storage's SetDistrictIndex (stores, saves, raises the district-changed event).</summary>
    public static Action<int>? SetDistrictIndex { get; set; }

    // The seven per-district controllers, switched in this order.
    public static Func<IDistrictEventsSubscriber?>? DistrictsEconomy { get; set; }
    public static Func<IDistrictEventsSubscriber?>? DistrictsBattles { get; set; }
    public static Func<IDistrictEventsSubscriber?>? DistrictsZorodes { get; set; }
    public static Func<IDistrictEventsSubscriber?>? DistrictsTiles { get; set; }
    public static Func<IDistrictEventsSubscriber?>? DistrictsGoods { get; set; }
    public static Func<IDistrictEventsSubscriber?>? DistrictsCompleted { get; set; }
    public static Func<IDistrictEventsSubscriber?>? DistrictsStats { get; set; }

    /// <summary>The zorodes storage's ContainsDistrictStartZorodeCards.</summary>
    public static Func<int, bool>? ContainsDistrictStartZorodeCards { get; set; }

    /// <summary>The zorodes storage's SaveDistrictStartZorodeCards.</summary>
    public static Action<int>? SaveDistrictStartZorodeCards { get; set; }

    /// <summary>The authority controller's GetProfitPercent.</summary>
    public static Func<float>? ProfitPercent { get; set; }

    /// <summary>Whether the board's hero rolled a double on the current throw.</summary>
    public static Func<bool>? HasRolledDouble { get; set; }

    public static void Reset()
    {
        HeroLevel = null;
        GameEntersCount = null;
        DistrictIndex = null;
        SetDistrictIndex = null;
        DistrictsEconomy = DistrictsBattles = DistrictsZorodes = DistrictsTiles = DistrictsGoods = DistrictsCompleted = DistrictsStats = null;
        ContainsDistrictStartZorodeCards = null;
        SaveDistrictStartZorodeCards = null;
        ProfitPercent = null;
        HasRolledDouble = null;
        lock (Reported) Reported.Clear();
    }

    /// <summary>The seven district controllers in switch order; a missing one is null (all missing ones logged in one line).</summary>
    internal static IDistrictEventsSubscriber?[] DistrictControllers()
    {
        var controllers = new[]
        {
            DistrictsEconomy?.Invoke(), DistrictsBattles?.Invoke(), DistrictsZorodes?.Invoke(), DistrictsTiles?.Invoke(),
            DistrictsGoods?.Invoke(), DistrictsCompleted?.Invoke(), DistrictsStats?.Invoke(),
        };
        string[] names = [nameof(DistrictsEconomy), nameof(DistrictsBattles), nameof(DistrictsZorodes), nameof(DistrictsTiles),
            nameof(DistrictsGoods), nameof(DistrictsCompleted), nameof(DistrictsStats)];
        var missing = names.Where((_, i) => controllers[i] is null).ToArray();
        if (missing.Length > 0) ReportMissing(string.Join(", ", missing));
        return controllers;
    }

    internal static void ReportMissing(string entry)
    {
        lock (Reported)
        {
            if (!Reported.Add(entry)) return;
        }
        Log.Warning($"[DataContainer] {entry} is not available yet; that step is skipped");
    }
}
