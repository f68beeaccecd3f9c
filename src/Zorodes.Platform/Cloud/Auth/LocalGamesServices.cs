/*
 * Plays a games service with one player, read from disk or made at the first successful
 * AuthenticateAsync and then held in _player. The id, the name and the server auth codes are
 * handed out only while IsAuthenticated is true. A failed attempt clears that flag but not the
 * player, so a later success brings back the same one.
 */
using Zorodes.Engine;
using Zorodes.Platform.Common;

namespace Zorodes.Platform.Cloud.Auth;

/// <summary>A games service with one local player per data folder.</summary>
public sealed class LocalGamesServices : IGamesServices
{
    private readonly object _gate = new();
    private readonly string _file;
    private readonly StandInFaults _faults;
    private readonly Random? _ids;
    private StoredPlayer? _player;

    /// <param name="ids">Seeded for a run that must repeat; by default new ids are unpredictable.</param>
    public LocalGamesServices(string playerFile, StandInFaults faults, Random? ids = null)
    {
        _file = playerFile;
        _faults = faults;
        _ids = ids;
    }

    public bool IsAuthenticated { get; private set; }

    /// <summary>
    /// Tests the flag first, since _player stays set after a later attempt fails.
    /// </summary>
    public string? PlayerId => IsAuthenticated ? _player?.PlayerId : null;

    public string? PlayerName => IsAuthenticated ? _player?.PlayerName : null;

    public Task<GamesSignInStatus> AuthenticateAsync()
    {
        // The order decides when several switches are on: cancelled wins over an internal error,
        // and that over no network.
        if (_faults.CancelGamesSignIn) return Task.FromResult(Fail(GamesSignInStatus.Canceled));
        if (_faults.FailGamesSignIn) return Task.FromResult(Fail(GamesSignInStatus.InternalError));
        if (_faults.Offline) return Task.FromResult(Fail(GamesSignInStatus.NetworkError));
        lock (_gate)
        {
            // The lock keeps two first calls from each making a player and writing the file.
            _player ??= LoadOrCreate();
            IsAuthenticated = true;
        }
        return Task.FromResult(GamesSignInStatus.Success);
    }

    public Task<string?> RequestServerSideAccessAsync(bool forceRefresh)
    {
        if (!IsAuthenticated) return Task.FromResult<string?>(null);
        // An empty text differs from the null of an unauthenticated player; LocalCloudAuth answers
        // it with invalid-credential.
        if (_faults.EmptyServerAuthCode) return Task.FromResult<string?>("");
        return Task.FromResult<string?>("local-auth-" + RandomIds.Text("0123456789abcdef", 24, _ids));
    }

    /// <summary>
    /// Drops an earlier success too, so PlayerId and PlayerName read null after a failed retry.
    /// </summary>
    private GamesSignInStatus Fail(GamesSignInStatus status)
    {
        IsAuthenticated = false;
        return status;
    }

    private StoredPlayer LoadOrCreate()
    {
        try
        {
            if (RegularFile.CanRead(_file, nameof(LocalGamesServices)))
            {
                var stored = PlatformJson.Deserialize<StoredPlayer>(File.ReadAllText(_file));
                if (stored is not null && !string.IsNullOrWhiteSpace(stored.PlayerId)) return stored;
                Log.Warning($"[LocalGamesServices] {_file} holds no player; making a new one");
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or Newtonsoft.Json.JsonException)
        {
            Log.Warning($"[LocalGamesServices] Could not read {_file}: {ex.Message}; making a new player");
        }

        var player = new StoredPlayer
        {
            PlayerId = "g" + RandomIds.Text("0123456789", 20, _ids),
            PlayerName = "Player",
        };
        // A failed write is only logged: the new player serves this run, and the next run makes
        // another.
        try { AtomicFile.WriteAllText(_file, PlatformJson.Serialize(player, indented: true)); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[LocalGamesServices] Could not keep the player in {_file}: {ex.Message}");
        }
        return player;
    }
}
