/*
 * Console commands let a tester change the BPexp balance, open the pass screen, claim rewards,
 * unlock the passes and buy a level. The two balance commands touch only the economy; the pass
 * controller hears the currency event and turns a rise into progress, which it does only once it
 * has started. The other commands look their service up at the moment of the call and pass through
 * Started before they act on it.
 */
namespace ZorodePass.Cheats;

/// <summary>Tester commands of the season pass.</summary>
public static class ZorodePassCheats
{
    private static CurrencyOpArgs TesterArgs => new() { MechanicName = EMechanicName.Error, MechanicDetail = EMechanicDetail.Error };

    public static void Cmd_AddBPexp([ConsoleRange(1, CheatLimits.MaxAmount)] int amount)
    {
        if (amount < 1) throw new ConsoleRefusedException($"the amount must be above 0, not {amount}");
        global::Economy.Add(CurrencyContainer.BPexp(amount), TesterArgs);
    }

    public static void Cmd_SetBPexp([ConsoleRange(0, CheatLimits.MaxAmount)] int amount)
    {
        if (amount < 0) throw new ConsoleRefusedException($"the balance cannot be negative ({amount})");
        // The economy is given a difference, not a target: with 300 held, setting 120 adds -180.
        // The drop takes no pass progress back, but it lowers the controller's baseline, so
        // raising the balance to 300 again counts 180 as new experience.
        var difference = amount - global::Economy.Get(EItemType.BPexp).amount;
        if (difference != 0) global::Economy.Add(CurrencyContainer.BPexp(difference), TesterArgs);
    }

    public static void Cmd_OpenZorodePass()
    {
        if (Find<IZorodePassScreenController>() is not { } screen) return;
        Started();
        screen.OpenZorodePassScreen();
    }

    public static void Cmd_ClaimAll()
    {
        if (Find<IZorodePassScreenController>() is not { } screen) return;
        Started();
        screen.ClaimAllRewards();
    }

    public static void Cmd_UnlockRegularPass() => Unlock(c => c.GetPremiumShopData().Sku, "Обычный премиум пропуск разблокирован!");

    public static void Cmd_UnlockPassPlus() =>
        Unlock(_ => Find<IZorodePassDataProvider>()?.GetPassPlusShopData().Sku, "Пропуск Реального Пацана разблокирован!");

    public static void Cmd_UnlockUpgrade() =>
        Unlock(_ => Find<IZorodePassDataProvider>()?.GetUpgradeShopData().Sku, "Премиум пропуск апгрейден до Пропуска Реального Пацана!");

    public static void Cmd_BuyLevel()
    {
        if (Find<IZorodePassController>() is not { } controller)
        {
            Log.Error("ZorodePassController не найден!");
            return;
        }
        Started();
        if (controller.TryBuyLevel(out var cost)) Log.Info(string.Format("Уровень успешно куплен за {0} USD!", cost));
        else Log.Warning("Не удалось купить уровень. Возможно, недостаточно USD или достигнут максимальный уровень.");
    }

    private static void Unlock(Func<IZorodePassController, string?> sku, string message)
    {
        if (Find<IZorodePassController>() is not { } controller) return;
        Started();
        if (controller is not IPurchaseResultHandler handler) return;
        // Handing the SKU straight to the purchase handler applies the product's strategy without
        // going through TryPurchaseAsync, the path a real purchase takes.
        handler.HandlePurchasedItem(sku(controller) ?? "", false);
        Log.Info(message);
    }

    // Before the player's data is ready the pass has no record to change.
    private static void Started()
    {
        // The pattern matches just the concrete controller before its Initialize; when no
        // controller is found, nothing is thrown and the caller's own lookup decides.
        if (Find<IZorodePassController>() is ZorodePassController { IsInitialized: false })
            throw new ConsoleRefusedException("the season pass has not started yet (the player's data is not ready)");
    }

    // Commands run outside the container's graph, so they ask the game's container at the moment they run.
    private static T? Find<T>() where T : class => ProjectContext.HasInstance ? ProjectContext.Instance.Container.TryResolve<T>() : null;
}
