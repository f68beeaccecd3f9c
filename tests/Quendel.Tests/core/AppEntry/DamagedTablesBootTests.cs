using AppEntry.Implementations;
using Map.Implementations;
using ModalPopup.Views;
using Newtonsoft.Json.Linq;
using RemoteConfigs.Data;
using RemoteConfigs.Implementations;
using Zorodes.Engine;
using Zorodes.Platform;

namespace Quendel.Tests.AppEntry;

/// <summary>
/// A returning player's start with one shipped table damaged: served by the cloud with values of the wrong type, long
/// strings, huge numbers or cut short, or (offline) with another table's cache in its place. Every start reaches Ready,
/// or stops with a Retry that reaches Ready once the damage is gone; no saved balance moves.
/// </summary>
public sealed class DamagedTablesBootTests : IClassFixture<DamagedTablesBootTests.ReturningPlayer>
{
    private const int StartFrames = 60;

    public enum Damage { WrongType, LongStrings, HugeNumbers, Truncated, Swapped }

    private readonly ReturningPlayer _player;

    public DamagedTablesBootTests(ReturningPlayer player) => _player = player;

    public static IEnumerable<object[]> Cases() =>
        from table in ShippedTables() from damage in Enum.GetValues<Damage>() select new object[] { table, damage };

    private static IEnumerable<ERemoteConfigs> ShippedTables() =>
        RemoteConfigsSettingsLoader.Load().RemoteConfigs.Where(static t => File.Exists(ShippedPath(t))).Distinct().OrderBy(static t => t.ToString());

    private static string ShippedPath(ERemoteConfigs table) => Path.Combine(Paths.ContentPath, "remote", table + ".json");

    private static string Key(ERemoteConfigs table) =>
        RemoteConfigKeys.Build(PlatformExtensions.GetPlatformName(), GameConfigSOLoader.Load().ConfigEnvironment.ToEnvironmentString(), Application.version, table);

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_damaged_table_reaches_ready_or_a_retry_that_does_and_moves_no_balance(ERemoteConfigs table, Damage damage)
    {
        using var boot = new BootedGame();
        ReturningPlayer.Copy(_player.Folder, boot.DataFolder);
        var faults = new StandInFaults();
        var undo = Spoil(boot.DataFolder, table, damage, faults);
        var launcher = boot.Launch(faults);
        var modal = boot.Resolve<ModalPopupView>();

        bool Stopped() => launcher.Screen!.IsFailureShown || modal.ActiveSubView?.ButtonConfirm is { } b && b.gameObject.activeInHierarchy
            && modal.ActiveSubView.Title?.text is "Loading stopped" or "Download failed";
        for (var i = 0; i < StartFrames && !Game.GameIsReady && !Stopped(); i++) boot.Frame();
        if (!Game.GameIsReady)
        {
            Assert.True(Stopped(), $"{table} {damage}: the start neither reached Ready nor asked for a Retry");
            undo();
            if (launcher.Screen!.IsFailureShown) launcher.Screen.RetryButton!.onClick.Invoke();
            else new Zorodes.Play.PlayerInput(boot).TapOn(modal.ActiveSubView!.ButtonConfirm!);
            for (var i = 0; i < StartFrames && !Game.GameIsReady; i++) boot.Frame();
            Assert.True(Game.GameIsReady, $"{table} {damage}: the Retry did not reach Ready once the damage was gone");
        }
        boot.Frames(5);

        Assert.Equal(_player.Balances, ReturningPlayer.ReadBalances());
        Assert.Equal(_player.Tiles, MapBehaviour.inst!.tiles.Count);
        Assert.Equal(0, PlayerLoop.UnhandledExceptions);
    }

    /// <summary>Damages the table and answers how to take the damage away again.</summary>
    private static Action Spoil(string folder, ERemoteConfigs table, Damage damage, StandInFaults faults)
    {
        if (damage == Damage.Swapped)
        {
            // Offline, the table's cache holds another table's sound cache.
            var other = ShippedTables().First(t => t != table);
            var path = Path.Combine(folder, Key(table));
            var kept = File.ReadAllBytes(path);
            File.Copy(Path.Combine(folder, Key(other)), path, overwrite: true);
            faults.Offline = true;
            return () => faults.Offline = false;
        }
        var shipped = File.ReadAllText(ShippedPath(table));
        var text = damage == Damage.Truncated ? shipped[..(shipped.Length / 2)] : Spoiled(JToken.Parse(shipped), damage).ToString();
        var overrides = Path.Combine(folder, "cloud", "remote-overrides");
        Directory.CreateDirectory(overrides);
        var file = Path.Combine(overrides, Key(table) + ".json");
        File.WriteAllText(file, text);
        return () => File.Delete(file);
    }

    // Huge numbers reach every row, so totals over several rows are tried; the other damages take the first rows,
    // enough to reach every reader of the table without making each start slow.
    private static JToken Spoiled(JToken table, Damage damage)
    {
        var rows = table is JArray array ? damage == Damage.HugeNumbers ? array.ToList() : array.Take(3).ToList() : [table];
        foreach (var row in rows)
        foreach (var value in (row is JContainer c ? c.DescendantsAndSelf() : [row]).OfType<JValue>().ToList())
        {
            JToken? replacement = (damage, value.Type) switch
            {
                (Damage.WrongType, JTokenType.Integer or JTokenType.Float or JTokenType.Boolean) => "x",
                (Damage.WrongType, JTokenType.String) => new JObject(),
                (Damage.LongStrings, JTokenType.String) => (string)value! + new string('x', 20_000),
                (Damage.HugeNumbers, JTokenType.Integer or JTokenType.Float) => int.MaxValue,
                _ => null,
            };
            if (replacement is not null) value.Replace(replacement);
        }
        return table;
    }

    /// <summary>A player who has played once: consent given, saves and table caches on disk.</summary>
    public sealed class ReturningPlayer : IDisposable
    {
        public ReturningPlayer()
        {
            Folder = Path.Combine(Path.GetTempPath(), "quendel-returning-" + Guid.NewGuid().ToString("N"));
            using (var boot = new BootedGame())
            {
                boot.GiveConsent();
                boot.Launch();
                Assert.NotEqual(-1, boot.RunUntilReady());
                // A gang of five, so the gang totals add up several cards' stats.
                global::ZorodeCards.Implementations.ZorodesStorage.Instance!.AddOrReplaceCards(
                    Enumerable.Range(1, 5).Select(static id => new global::ZorodeCards.Models.ZorodeCard { ID = id, level = 1, count = 1, rank = 1 }).ToList());
                boot.Frames(10);
                boot.Relaunch();
                Copy(boot.DataFolder, Folder);
            }
            using (var boot = new BootedGame())
            {
                Copy(Folder, boot.DataFolder);
                boot.Launch();
                Assert.NotEqual(-1, boot.RunUntilReady());
                boot.Frames(5);
                Balances = ReadBalances();
                Tiles = MapBehaviour.inst!.tiles.Count;
            }
        }

        public string Folder { get; }

        /// <summary>What an undamaged second start shows.</summary>
        public (int Rubles, int Dollars, int Seeds, int Tickets) Balances { get; }

        /// <summary>The tiles of the player's board.</summary>
        public int Tiles { get; }

        public static (int, int, int, int) ReadBalances() => (global::Economy.Get(EItemType.RUB).amount, global::Economy.Get(EItemType.USD).amount,
            global::Economy.Get(EItemType.Seeds).amount, global::Economy.Get(EItemType.MinigameHubTickets).amount);

        public static void Copy(string from, string to)
        {
            foreach (var dir in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
                Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, dir)));
            foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            {
                var relative = Path.GetRelativePath(from, file);
                if (relative.StartsWith("logs", StringComparison.Ordinal) || relative == ".lock") continue;
                File.Copy(file, Path.Combine(to, relative), overwrite: true);
            }
        }

        public void Dispose()
        {
            try { Directory.Delete(Folder, recursive: true); } catch (IOException) { }
        }
    }
}
