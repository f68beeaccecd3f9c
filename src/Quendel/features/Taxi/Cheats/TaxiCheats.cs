/*
 * Commands resolve their services from the container at the moment they run, so one that is
 * missing refuses the command instead of failing at construction. The stock commands first demand
 * a taxi row and then work on the current district, while the popup commands forward to the views.
 */
namespace Taxi.Cheats;

/// <summary>Tester commands for the taxi's stock and its opening rule.</summary>
public sealed class TaxiCheats
{
    private readonly DiContainer _container;

    public TaxiCheats(DiContainer container) => _container = container;

    public void Cmd_TaxiGetQuestsPercentage()
    {
        var data = Need<ITaxiDataProvider>();
        var availability = Need<ITaxiAvailabilityProvider>();
        if (!data.TryGetTaxiData(out var row)) throw new ConsoleRefusedException("this district has no taxi");
        // The provider returns a fraction and the row holds whole percent, hence the scaling: 3 of
        // 4 main quests done prints 75 beside the threshold.
        Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "[{0}]: Taxi quests completion percentage: {1} of {2}", "TaxiCheats",
            availability.GetMainQuestsCompletionPercentage() * 100f, row.UnlockQuestsPercent));
    }

    public void Cmd_TaxiRidesChange([ConsoleRange(-CheatLimits.MaxAmount, CheatLimits.MaxAmount)] int count)
    {
        var data = Need<ITaxiDataProvider>();
        if (!data.TryGetTaxiData(out _)) throw new ConsoleRefusedException("this district has no taxi");
        if (count > 0)
        {
            var storage = Need<ITaxiStorage>();
            var district = Need<IDistrictsStorage>().DistrictIndex;
            // Adding writes the new total to storage in one step; zero and negative counts take
            // the withdrawal branch.
            storage.SetCurrentRides(district, SaturatingMath.Add(storage.GetCurrentRidesAvailable(district), count));
        }
        else
        {
            var limits = Need<ITaxiLimitsController>();
            // One withdrawal per ride there is: more would only find the stock empty, a billion times over.
            var stock = Need<ITaxiAvailabilityProvider>().GetTaxiRides();
            // The stock is read once before the loop because withdrawals change it: -5 with 3
            // rides withdraws 3 times, and 0 withdraws nothing. Widening to long before negating
            // keeps int.MinValue from overflowing.
            for (var i = 0; i < -(long)count && i < stock; i++) limits.WithdrawLimit();
        }
        Log.Info($"[TaxiCheats] Rides now {Need<ITaxiAvailabilityProvider>().GetTaxiRides()}");
    }

    public void Cmd_TaxiOpenPopup() => Need<Views.TaxiUiPopupView>().ShowPopup();

    /// <summary>Opens the destination chooser for a quest, or for the captured kiosks without one.</summary>
    public void Cmd_TaxiChoose(string questId)
    {
        var chooser = Need<Views.TaxiUiChooseMapTilePopupView>();
        chooser.ShowPopup(questId == "-" ? "" : questId);
        // The outcome is read back from IsOpen, so a chooser that stayed closed becomes a refusal.
        if (!chooser.IsOpen) throw new ConsoleRefusedException("no destination for " + questId);
    }

    public void Cmd_TaxiChooseNext() => Need<Views.TaxiUiChooseMapTilePopupView>().Next();

    public void Cmd_TaxiRide() => Need<Views.TaxiUiChooseMapTilePopupView>().Ride();

    /// <summary>
    /// Turns a null resolve into a refusal naming the missing type, so callers can use the result
    /// without a null check.
    /// </summary>
    private T Need<T>() where T : class =>
        _container.TryResolve<T>() ?? throw new ConsoleRefusedException($"{typeof(T).Name} is not available yet");
}
