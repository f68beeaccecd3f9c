/*
 * Reads each setting straight from the model and routes each setter through a Set overload that
 * drops equal values. Store then writes the model, notifies the setting's stream and reports the
 * change, in that order. OnModelChanged pushes the whole model to the streams without comparing.
 * After Dispose the streams are closed, and the shared disposed flag keeps both paths from
 * touching them.
 */
namespace Settings.Implementations;

/// <summary>
/// Stores the player's preferences. A setter that changes a value stores it, pushes it on the setting's stream and
/// reports the change; an equal value (within 0.0001 for the floats) does nothing.
/// </summary>
public sealed class UserSettingsStorage : InstancedPlayerDataStorage<UserSettingsStorage, UserSettingsModel>, IUserSettingsStorage
{
    private const float Tolerance = 0.0001f;

    /// <summary>
    /// One stream per setting. A Subject does not replay, so a new subscriber hears nothing until
    /// the next push and must read the property for the current value.
    /// </summary>
    private readonly Subject<bool> _soundEnabled = new();
    private readonly Subject<bool> _musicEnabled = new();
    private readonly Subject<bool> _vibrationEnabled = new();
    private readonly Subject<float> _soundVolume = new();
    private readonly Subject<float> _musicVolume = new();
    private readonly Subject<float> _fightSpeed = new();
    private readonly Subject<bool> _consentGiven = new();
    private readonly Subject<int> _locale = new();
    private bool _disposed;

    public bool IsSoundEnabled => Model.IsSoundEnabled;
    public bool IsMusicEnabled => Model.IsMusicEnabled;
    public bool IsVibrationEnabled => Model.IsVibrationEnabled;
    public float SoundVolume => Model.SoundVolume;
    public float MusicVolume => Model.MusicVolume;
    public float FightSpeed => Model.FightSpeed;
    public bool IsConsentGiven => Model.IsConsentGiven;
    public int Locale => Model.Locale;

    public IObservable<bool> OnSoundEnabledChanged => _soundEnabled;
    public IObservable<bool> OnMusicEnabledChanged => _musicEnabled;
    public IObservable<bool> OnVibrationEnabledChanged => _vibrationEnabled;
    public IObservable<float> OnSoundVolumeChanged => _soundVolume;
    public IObservable<float> OnMusicVolumeChanged => _musicVolume;
    public IObservable<float> OnFightSpeedChanged => _fightSpeed;
    public IObservable<bool> OnConsentGivenChanged => _consentGiven;
    public IObservable<int> OnLocaleChanged => _locale;

    public void SetIsSoundEnabled(bool value) => Set(Model.IsSoundEnabled, value, static (m, v) => m.IsSoundEnabled = v, _soundEnabled);

    public void SetMusicEnabled(bool value) => Set(Model.IsMusicEnabled, value, static (m, v) => m.IsMusicEnabled = v, _musicEnabled);

    public void SetVibrationEnabled(bool value) => Set(Model.IsVibrationEnabled, value, static (m, v) => m.IsVibrationEnabled = v, _vibrationEnabled);

    /// <summary>
    /// Clamped before the comparison, so with 1 stored a request for 1.7 becomes 1 and counts as no
    /// change.
    /// </summary>
    public void SetSoundVolume(float value) => Set(Model.SoundVolume, Math.Clamp(value, 0f, 1f), static (m, v) => m.SoundVolume = v, _soundVolume);

    public void SetMusicVolume(float value) => Set(Model.MusicVolume, Math.Clamp(value, 0f, 1f), static (m, v) => m.MusicVolume = v, _musicVolume);

    /// <summary>
    /// Stored as given, with no range applied, unlike the volumes.
    /// </summary>
    public void SetFightSpeed(float value) => Set(Model.FightSpeed, value, static (m, v) => m.FightSpeed = v, _fightSpeed);

    public void SetConsentGiven(bool value) => Set(Model.IsConsentGiven, value, static (m, v) => m.IsConsentGiven = v, _consentGiven);

    public void SetLocale(int value) => Set(Model.Locale, value, static (m, v) => m.Locale = v, _locale);

    public override void Dispose()
    {
        if (_disposed) return;
        // Set before the streams complete, so a setter called from a completion handler, or a
        // second Dispose, does not reach them again.
        _disposed = true;
        // Every stream completes before any is disposed, so subscribers receive the end signal; a
        // disposed Subject would throw instead.
        _soundEnabled.OnCompleted();
        _musicEnabled.OnCompleted();
        _vibrationEnabled.OnCompleted();
        _soundVolume.OnCompleted();
        _musicVolume.OnCompleted();
        _fightSpeed.OnCompleted();
        _consentGiven.OnCompleted();
        _locale.OnCompleted();

        _soundEnabled.Dispose();
        _musicEnabled.Dispose();
        _vibrationEnabled.Dispose();
        _soundVolume.Dispose();
        _musicVolume.Dispose();
        _fightSpeed.Dispose();
        _consentGiven.Dispose();
        _locale.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Pushes only to the streams and does not call InvokeOnChange. A new setting needs a line
    /// here, or its listeners miss values that arrive with a restored model.
    /// </summary>
    protected override void OnModelChanged()
    {
        if (_disposed) return;
        // A restore tells every listener every value, changed or not.
        _soundEnabled.OnNext(Model.IsSoundEnabled);
        _musicEnabled.OnNext(Model.IsMusicEnabled);
        _vibrationEnabled.OnNext(Model.IsVibrationEnabled);
        _soundVolume.OnNext(Model.SoundVolume);
        _musicVolume.OnNext(Model.MusicVolume);
        _fightSpeed.OnNext(Model.FightSpeed);
        _consentGiven.OnNext(Model.IsConsentGiven);
        _locale.OnNext(Model.Locale);
    }

    /// <summary>
    /// Measured against the stored value, not the last request: from 0.5, a request for 0.50005 is
    /// dropped, but a following 0.5002 is stored.
    /// </summary>
    private static bool Same(float stored, float value) => Math.Abs(stored - value) < Tolerance;

    /// <summary>
    /// Serves the bool and int settings, which compare exactly.
    /// </summary>
    private void Set<T>(T stored, T value, Action<UserSettingsModel, T> write, Subject<T> stream) where T : IEquatable<T>
    {
        if (stored.Equals(value)) return;
        Store(value, write, stream);
    }

    /// <summary>
    /// Overload resolution prefers this non-generic method for floats; without it they would fall
    /// to the generic one and lose the tolerance.
    /// </summary>
    private void Set(float stored, float value, Action<UserSettingsModel, float> write, Subject<float> stream)
    {
        if (Same(stored, value)) return;
        Store(value, write, stream);
    }

    private void Store<T>(T value, Action<UserSettingsModel, T> write, Subject<T> stream)
    {
        // Written before the push, so a listener that reads the property from its handler already
        // sees the new value.
        write(Model, value);
        // Settings written during shutdown are still saved; only the released streams stay quiet.
        if (!_disposed) stream.OnNext(value);
        InvokeOnChange(this);
    }
}
