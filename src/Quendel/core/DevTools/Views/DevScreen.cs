/*
 * Gives testers a screen of grant, wipe, capture, unlock and quest buttons, plus console commands
 * that work without the screen. Open reuses the screen held in Shown while it is alive; otherwise
 * DevScreenBuilder makes one, filling the public button fields, and Bind then attaches the
 * listeners. Closing only hides the screen, so its wiring stays for the next Open. The static
 * commands go straight to the energy controller or, through Notify and Manager, to the
 * notifications manager.
 */
namespace DevTools.Views;

/// <summary>The tester screen: currency and energy grants, a full wipe, every district unlocked, and a panel of the icons and palette colours.</summary>
public sealed class DevScreen : UIScreen
{
    public const string MsgDeleteAppDataKey = "Main/msg.delete_app_data";
    public const int SortingOrder = UILayers.Developer;
    public const string ClickSound = "click_0";
    // The desktop build has no store package; this is the id the store builds carry.
    public const string PackageIdentifier = "com.zorodes.quendel";

    /// <summary>
    /// Each amount is read twice: Bind writes it on the button's label, and the click reads the
    /// field again for the grant. Set it before Bind, or the label shows the old number.
    /// </summary>
    public int rubAmount = 10000;
    public int usdAmount = 100;
    public int seedsAmount = 1000;
    public int experienceAmount = 100;
    public int energyAmount = 10;

    public Button? removeAllDataButton;
    public Button? rubButton;
    public Button? usdButton;
    public Button? seedsButton;
    public Button? experienceButton;
    public Button? energyButton;
    public Button? captureButton;
    public Button? unlockMapsButton;
    public Button? closeButton;

    /// <summary>The quest tester's panel: raise the described play event, start the described quest.</summary>
    public Button? questEventButton;
    public Button? questStartButton;
    public Quests.Implementations.QuestTester? questTester;

    /// <summary>
    /// Null until Bind runs; until then RemoveAllData does nothing.
    /// </summary>
    private AppDataWiper? _wiper;

    public static DevScreen? Shown { get => _shown.Value; private set => _shown.Value = value; }

    private static readonly ContextLocal<DevScreen?> _shown = new();

    /// <summary>
    /// Drops the reference when the player loop resets, so the next Open builds a new screen.
    /// </summary>
    static DevScreen() => PlayerLoop.Resetting += static () => Shown = null;

    /// <summary>
    /// Call it once per built screen. Listeners add up, so a second call would make one press of
    /// the rouble button grant 10000 twice. Buttons left null are skipped.
    /// </summary>
    public void Bind(AppDataWiper wiper)
    {
        _wiper = wiper;
        Wire(rubButton, rubAmount, () => DevToolsCheats.Grant(CurrencyContainer.RUB(rubAmount)));
        Wire(usdButton, usdAmount, () => DevToolsCheats.Grant(CurrencyContainer.USD(usdAmount)));
        Wire(seedsButton, seedsAmount, () => DevToolsCheats.Grant(CurrencyContainer.Seeds(seedsAmount)));
        Wire(experienceButton, experienceAmount, () => PlayerExperienceController.Instance?.AddExperience(experienceAmount));
        Wire(energyButton, energyAmount, AddEnergy);
        removeAllDataButton?.onClick.AddListener(RemoveAllData);
        // The click does not wait for the capture, which goes on after the handler returns.
        captureButton?.onClick.AddListener(() => CaptureHeroTile().Forget());
        unlockMapsButton?.onClick.AddListener(() =>
        {
            MSound.Play(ClickSound);
            DevToolsCheats.UnlockMaps();
        });
        closeButton?.onClick.AddListener(() =>
        {
            MSound.Play(ButtonExitSound);
            Close();
        });
        questEventButton?.onClick.AddListener(() =>
        {
            MSound.Play(ClickSound);
            Tester().PlayEventButton();
        });
        questStartButton?.onClick.AddListener(() =>
        {
            MSound.Play(ClickSound);
            Tester().QuestButton();
        });
    }

    // Read when first pressed, once the quest definitions exist.
    private Quests.Implementations.QuestTester Tester()
    {
        // A destroyed component can still be a non-null reference, so both are checked before the
        // tester is reused.
        if (questTester is not null && questTester.IsAlive()) return questTester;
        questTester = gameObject.AddComponent<Quests.Implementations.QuestTester>();
        questTester.Load();
        return questTester;
    }

    /// <summary>An enemy gang takes the kiosk under the hero; any other tile is left alone.</summary>
    public static async Task CaptureHeroTile()
    {
        // The tile is fixed here, before the wait: if the hero moves on while the gang is
        // generated, this kiosk is still the one taken. No game, hero or tile also ends here.
        if (Game.inst?.hero?.currentTile is not Map.Implementations.MapTiles.MapTile_Kiosk kiosk) return;
        var gang = await Fight.Implementations.MobManager.GenerateRandomMobData(Fight.Data.EFightType.Defence);
        // The kiosk may have been destroyed during the await.
        if (!kiosk.IsAlive()) return;
        // The gang is set first, so the capture and the redraw both run with it in place.
        kiosk.MobData = gang;
        kiosk.CaptureTile();
        kiosk.Draw();
    }

    public void RemoveAllData() => _wiper?.RemoveAllAndQuit();

    public void AddEnergy()
    {
        var energy = EnergyController.Instance;
        if (energy is null) return;
        energy.AddEnergy(energyAmount, new CurrencyOpArgs());
        ResourceLogger.Log(nameof(DevScreen), "energy", energyAmount);
    }

    /// <summary>Hides through the container's clip; the screen stays built for the next open.</summary>
    public void Close() => Show(false);

    /// <summary>
    /// Writes the amount on the button's label, hidden ones included, and plays the click sound
    /// before the action. A button without a label still works.
    /// </summary>
    private static void Wire(Button? button, int amount, Action action)
    {
        if (button is null) return;
        var label = button.GetComponentInChildren<Text>(true);
        if (label is not null) label.text = string.Format("{0}", amount);
        button.onClick.AddListener(() =>
        {
            MSound.Play(ClickSound);
            action();
        });
    }

    public static void Cmd_SetEnergy([ConsoleRange(-CheatLimits.MaxAmount, CheatLimits.MaxAmount)] int energy)
    {
        var controller = EnergyController.Instance;
        if (controller is null)
        {
            Log.Warning("[DevScreen] No energy controller");
            return;
        }
        // Read before the change so the log gets the difference, not the target: going from 30 to
        // 50 logs 20. The new value is read back from the controller, so the log shows what it
        // really holds.
        var before = controller.Energy;
        controller.SetEnergy(energy, null);
        ResourceLogger.Log(nameof(DevScreen), "energy", controller.Energy - before);
    }

    /// <summary>
    /// Counts from midnight of the current day, so 9 and 30 mean 09:30 today; the ranges keep the
    /// result within that day.
    /// </summary>
    public static void Cmd_ScheduleNotification([ConsoleRange(0, 23)] int hours, [ConsoleRange(0, 59)] int minutes, string text, bool force) =>
        Notify(new NotificationArgs { Type = NotificationType.None, Id = -1, Text = text, DateTime = TimeManager.Now.Date.AddHours(hours).AddMinutes(minutes) }, force);

    /// <summary>
    /// Zero passes the range check but is raised to 1, so the requested time lies after the moment
    /// it was computed.
    /// </summary>
    public static void Cmd_ScheduleNotificationIn([ConsoleRange(0, CheatLimits.MaxSeconds)] int seconds, string text, bool force) =>
        Notify(new NotificationArgs { Type = NotificationType.None, Id = -1, Text = text, DateTime = TimeManager.Now.AddSeconds(Math.Max(1, seconds)) }, force);

    public static void Cmd_OfflineBonusNotificationIn([ConsoleRange(0, CheatLimits.MaxSeconds)] int seconds, string text, bool force)
    {
        // Clearing comes before the new request; the other way round it would remove that one too.
        // Manager also refuses here, before anything has changed, when notifications are not
        // running.
        Manager().ClearNotificationsByType(NotificationType.OfflineBonus);
        Notify(new NotificationArgs { Type = NotificationType.OfflineBonus, Id = -1, Text = text, DateTime = TimeManager.Now.AddSeconds(Math.Max(1, seconds)) }, force);
    }

    private static void Notify(NotificationArgs args, bool force)
    {
        var manager = Manager();
        if (force) manager.ForceNotification(args);
        else manager.ScheduleNotification(args);
        // The invariant culture keeps the logged date in the same form on every machine.
        Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "[DevScreen] Notification asked for {0:yyyy-MM-dd HH:mm:ss} (force {1})", args.DateTime, force));
    }

    /// <summary>
    /// Needs both the manager and its Current. It throws instead of returning null, so callers can
    /// use the result unchecked.
    /// </summary>
    private static NotificationsManager Manager() =>
        NotificationsManager.Inst is { Current: not null } manager ? manager
            : throw new Zorodes.Engine.DevConsole.ConsoleRefusedException("local notifications are not started yet");

    public static void Cmd_Crash() => throw new InvalidOperationException("Test crash");

    public static void Cmd_BundleId() => Log.Info("Bundle ID: " + PackageIdentifier);

    /// <summary>Opens the screen on its own canvas above the popups, building it on first use.</summary>
    public static DevScreen Open(AppDataWiper wiper)
    {
        // A screen destroyed elsewhere leaves a non-null reference, hence the second test. While
        // the old screen lives, it keeps the wiper it was first bound with and the argument goes
        // unused.
        if (Shown is null || !Shown.IsAlive())
        {
            Shown = DevScreenBuilder.Build();
            Shown.Bind(wiper);
        }
        Shown.Show(true);
        return Shown;
    }
}
