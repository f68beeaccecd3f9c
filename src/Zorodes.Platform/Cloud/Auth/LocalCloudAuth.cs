/*
 * Keeps a single local account and plays the cloud sign-in on it. The constructor loads the
 * account from disk; both sign-in methods test the fault switches and then meet in SignIn, which
 * makes the account if there is none, updates it, saves it and raises StateChanged. SignOut only
 * clears a flag, so the next sign-in through either provider gets the same user id. _gate guards
 * _account and _user together, and the event is raised after it is released.
 */
using Zorodes.Engine;
using Zorodes.Platform.Common;

namespace Zorodes.Platform.Cloud.Auth;

/// <summary>
/// One account per data folder, kept in auth.json; signing out keeps the id so the player's cloud save stays theirs.
/// </summary>
public sealed class LocalCloudAuth : ICloudAuth
{
    private const string IdAlphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";
    private const int IdLength = 28;

    private readonly object _gate = new();
    private readonly string _file;
    private readonly StandInFaults _faults;
    private readonly Func<DateTime> _utcNow;
    private readonly Random? _ids;
    /// <summary>
    /// Null until an account is loaded or made; signing out leaves it set, with SignedIn false.
    /// </summary>
    private StoredAccount? _account;
    // The signed-in user as the callers see it, made when the account changes: some read it every frame.
    private CloudUser? _user;

    /// <param name="ids">Seeded for a run that must repeat; by default new ids are unpredictable.</param>
    public LocalCloudAuth(string authFile, StandInFaults faults, Func<DateTime> utcNow, Random? ids = null)
    {
        _file = authFile;
        _faults = faults;
        _utcNow = utcNow;
        _ids = ids;
        _account = Load(authFile);
        // A stored account that was signed out is kept for its id, but shows no user until the
        // next sign-in.
        _user = _account is { SignedIn: true } a ? ToUser(a) : null;
    }

    public CloudUser? CurrentUser
    {
        get
        {
            lock (_gate) return _user;
        }
    }

    public bool IsSignedIn => CurrentUser is not null;

    public event Action? StateChanged;

    public Task<CloudUser> SignInAnonymouslyAsync()
    {
        if (_faults.Offline) return Task.FromException<CloudUser>(CloudException.Offline());
        if (_faults.FailSignIn) return Task.FromException<CloudUser>(new CloudException("internal-error", 500, "Anonymous sign-in failed."));
        return Task.FromResult(SignIn(CloudUser.AnonymousProvider, null));
    }

    public Task<CloudUser> SignInWithGamesServicesAsync(string serverAuthCode)
    {
        // Tested before the fault switches, so a blank code gives invalid-credential even when
        // offline.
        if (string.IsNullOrWhiteSpace(serverAuthCode))
            return Task.FromException<CloudUser>(new CloudException("invalid-credential", 400, "The server auth code is empty."));
        if (_faults.Offline) return Task.FromException<CloudUser>(CloudException.Offline());
        if (_faults.FailSignIn) return Task.FromException<CloudUser>(new CloudException("internal-error", 500, "Games-services sign-in failed."));
        return Task.FromResult(SignIn(CloudUser.GamesProvider, "Player"));
    }

    public void SignOut()
    {
        lock (_gate)
        {
            // With no account or one already signed out there is nothing to write and no event.
            if (_account is not { SignedIn: true }) return;
            _account.SignedIn = false;
            _user = null;
            Save(_account);
        }
        RaiseStateChanged();
    }

    private CloudUser SignIn(string provider, string? displayName)
    {
        CloudUser user;
        lock (_gate)
        {
            // Only the first sign-in makes an id and a creation time; an anonymous player who
            // later signs in with games services keeps both.
            _account ??= new StoredAccount
            {
                UserId = NewUserId(),
                CreationTimestamp = new DateTimeOffset(_utcNow().ToUniversalTime()).ToUnixTimeMilliseconds(),
            };
            _account.ProviderId = provider;
            // An anonymous sign-in passes null, which leaves the name of an earlier games sign-in
            // in place.
            if (displayName is not null) _account.DisplayName = displayName;
            _account.SignedIn = true;
            user = _user = ToUser(_account);
            Save(_account);
        }
        // Raised outside the lock: a listener waiting for another thread that reads CurrentUser
        // would otherwise hang both.
        RaiseStateChanged();
        return user;
    }

    /// <summary>
    /// A listener's exception is logged and goes no further, so the sign-in or sign-out that raised
    /// the event still completes.
    /// </summary>
    private void RaiseStateChanged()
    {
        try { StateChanged?.Invoke(); }
        catch (Exception ex) { Log.Exception(ex, "[LocalCloudAuth] StateChanged listener"); }
    }

    private void Save(StoredAccount account)
    {
        try { AtomicFile.WriteAllText(_file, PlatformJson.Serialize(account, indented: true)); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // The session still works for this run; the id just will not survive a restart.
            Log.Error($"[LocalCloudAuth] Could not keep the account in {_file}: {ex.Message}");
        }
    }

    /// <summary>
    /// Gives null for an unreadable file, broken JSON or a malformed id; the file itself stays as
    /// it is until the next Save replaces it.
    /// </summary>
    private static StoredAccount? Load(string file)
    {
        try
        {
            if (!RegularFile.CanRead(file, nameof(LocalCloudAuth))) return null;
            var account = PlatformJson.Deserialize<StoredAccount>(File.ReadAllText(file));
            if (account is not null && IsValidUserId(account.UserId)) return account;
            Log.Warning($"[LocalCloudAuth] {file} holds no valid account; a new one is made at the next sign-in");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or Newtonsoft.Json.JsonException)
        {
            Log.Warning($"[LocalCloudAuth] Could not read {file}: {ex.Message}; a new account is made at the next sign-in");
        }
        return null;
    }

    /// <summary>
    /// Accepts just the shape NewUserId makes, 28 ASCII letters or digits; 27 characters, or a
    /// single '-', make Load drop the account.
    /// </summary>
    private static bool IsValidUserId(string? id)
    {
        if (id is null || id.Length != IdLength) return false;
        foreach (var c in id)
            if (!char.IsAsciiLetterOrDigit(c)) return false;
        return true;
    }

    private string NewUserId() => RandomIds.Text(IdAlphabet, IdLength, _ids);

    private static CloudUser ToUser(StoredAccount a) => new(a.UserId, a.DisplayName, a.ProviderId, a.CreationTimestamp);
}
