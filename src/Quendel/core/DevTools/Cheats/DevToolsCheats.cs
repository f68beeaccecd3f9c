namespace DevTools.Cheats;

/// <summary>
/// Console entry of the developer tools: adds the developer screen's own commands, builds the resource log window
/// and opens the screen. Only tester builds have a console, so none of this exists for players.
/// </summary>
public sealed class DevToolsCheats
{
    private readonly AppDataWiper _wiper;

    public DevToolsCheats(ConsoleCommandRegistry registry, [InjectOptional] IPlayerDataStorageController? storage,
        [InjectOptional] IEnergyController? energy, [InjectOptional] DeveloperConsole? console, [InjectOptional] DiContainer? container = null)
    {
        _ = energy; // resolving it here makes the energy controller's instance exist before any command runs
        _wiper = new AppDataWiper(storage);
        registry.RegisterType(typeof(DevScreen));
        if (ResourceLogger.inst is null && container is not null)
            container.Bind<ResourceLogger>().FromInstance(ResourceLogger.Create(console is null ? null : new GameConfigSO { IAmTester = console.Enabled }));
    }

    public void Cmd_OpenDevScreen() => DevScreen.Open(_wiper);

    public void Cmd_DeleteAppData() => _wiper.RemoveAllAndQuit();

    /// <summary>The developer screen's grant: the amount flies in like any gain, with no analytics reason.</summary>
    public static void Grant(CurrencyContainer amount) => Economy.AddWithParticles(amount, new CurrencyOpArgs());

    /// <summary>Opens every district of the map table: the last one becomes the last unlocked, and all up to it are unlocked.</summary>
    public static void UnlockMaps()
    {
        var districts = DistrictsStorage.Instance;
        var maps = MapsDataProvider.Instance;
        if (districts is null || maps is null || maps.GetMapsCount() == 0)
        {
            Log.Warning("[DevToolsCheats] No districts or no map table; nothing is unlocked");
            return;
        }
        districts.SetLastUnlockedMap(maps.GetMapsCount() - 1);
        for (var i = 0; i <= districts.LastUnlockedDistrict; i++) districts.UnlockNewDistrict(i);
    }
}
