/*
 * Checks how the settings storage stores, announces and saves changes, and how an older save
 * record is carried over. The constructor loads a default model silently, then subscribes to each
 * stream and to OnDataChanged. Each test calls setters and compares the ordered texts in _pushes
 * and the number in _saves. The migration test works on JSON alone and does not touch the storage.
 */
using Newtonsoft.Json.Linq;
using PlayerData.Implementations;
using Quendel.Tests.PlayerData;
using Settings.Implementations;
using Settings.Models;

namespace Quendel.Tests.UserSettings;

public sealed class UserSettingsStorageTests : SaveTestBase
{
    private readonly UserSettingsStorage _storage = TestServices.Bind(new UserSettingsStorage());
    /// <summary>
    /// One list for all the streams, so a comparison checks the order between them as well as the
    /// values.
    /// </summary>
    private readonly List<string> _pushes = new();
    private int _saves;

    public UserSettingsStorageTests()
    {
        // Must precede the subscriptions and be silent, so that tests start with an empty _pushes
        // and _saves at 0.
        _storage.SetDataSilent(new UserSettingsModel());
        _storage.OnDataChanged += _ => _saves++;
        Watch(_storage.OnSoundEnabledChanged, "sound");
        Watch(_storage.OnMusicEnabledChanged, "music");
        Watch(_storage.OnVibrationEnabledChanged, "vibration");
        Watch(_storage.OnSoundVolumeChanged, "soundVolume");
        Watch(_storage.OnMusicVolumeChanged, "musicVolume");
        Watch(_storage.OnFightSpeedChanged, "fightSpeed");
        Watch(_storage.OnConsentGivenChanged, "consent");
        Watch(_storage.OnLocaleChanged, "locale");
    }

    /// <summary>
    /// Records values as "name value" and completion as "name done". Invariant formatting keeps
    /// 0.25 from becoming "0,25" under some cultures.
    /// </summary>
    private void Watch<T>(IObservable<T> stream, string name) =>
        stream.Subscribe(v => _pushes.Add(FormattableString.Invariant($"{name} {v}")), () => _pushes.Add(name + " done"));

    /// <summary>
    /// Attribute arguments cannot hold delegates, so the theory passes a setting's name and looks
    /// up its setter here and its getter below.
    /// </summary>
    private static readonly Dictionary<string, Action<UserSettingsStorage, float>> Setters = new()
    {
        ["soundVolume"] = (s, v) => s.SetSoundVolume(v),
        ["musicVolume"] = (s, v) => s.SetMusicVolume(v),
        ["fightSpeed"] = (s, v) => s.SetFightSpeed(v),
    };

    private static readonly Dictionary<string, Func<UserSettingsStorage, float>> Getters = new()
    {
        ["soundVolume"] = s => s.SoundVolume,
        ["musicVolume"] = s => s.MusicVolume,
        ["fightSpeed"] = s => s.FightSpeed,
    };

    /// <summary>
    /// Volumes start at 0.5 and the speed at 1. A change of 0.00005 is ignored and one of 0.0002 is
    /// kept, so the tolerance lies between them. The speed of -2 is stored as given, which shows
    /// that it has no lower limit either.
    /// </summary>
    [Theory]
    [InlineData("soundVolume", 1.7f, 1f, true)]
    [InlineData("soundVolume", -0.2f, 0f, true)]
    [InlineData("musicVolume", 0.50005f, 0.5f, false)]
    [InlineData("musicVolume", 0.5002f, 0.5002f, true)]
    [InlineData("soundVolume", 0.5f, 0.5f, false)]
    // The fight speed has no upper limit, only the tolerance.
    [InlineData("fightSpeed", 3f, 3f, true)]
    [InlineData("fightSpeed", 1.00005f, 1f, false)]
    [InlineData("fightSpeed", -2f, -2f, true)]
    public void FloatSetters_ClampVolumesOnly_AndIgnoreChangesBelowTheTolerance(string setting, float value, float stored, bool changed)
    {
        Setters[setting](_storage, value);

        Assert.Equal(stored, Getters[setting](_storage));
        // The text is built from the stored value, so a volume of 1.7 must be announced as 1. An
        // ignored change neither pushes nor saves.
        Assert.Equal(changed ? [FormattableString.Invariant($"{setting} {stored}")] : [], _pushes);
        Assert.Equal(changed ? 1 : 0, _saves);
    }

    [Fact]
    public void AClampedVolume_ThenTheSameValue_DoesNothingTheSecondTime()
    {
        // What is kept is the clamped 1, not 1.7, so the second call finds no difference.
        _storage.SetSoundVolume(1.7f);
        _storage.SetSoundVolume(1f);

        Assert.Equal(["soundVolume 1"], _pushes);
        Assert.Equal(1, _saves);
    }

    [Fact]
    public void FlagAndLocaleSetters_ActOnlyOnADifferentValue()
    {
        // These are the default values, so setting them again must do nothing.
        _storage.SetLocale(-1);
        _storage.SetIsSoundEnabled(true);
        _storage.SetConsentGiven(false);
        Assert.Empty(_pushes);

        _storage.SetLocale(2);
        _storage.SetMusicEnabled(false);
        _storage.SetVibrationEnabled(false);
        _storage.SetConsentGiven(true);

        Assert.Equal(["locale 2", "music False", "vibration False", "consent True"], _pushes);
        // Four real changes give four saves; the three calls at the top would raise this number
        // had they saved.
        Assert.Equal(4, _saves);
        Assert.Equal((2, false, false, true), (_storage.Locale, _storage.IsMusicEnabled, _storage.IsVibrationEnabled, _storage.IsConsentGiven));
    }

    [Fact]
    public void ARestoredModel_PushesAllEightValuesOnce_InOrder()
    {
        // Unlike SetDataSilent, SetData announces every setting, including those equal to the
        // earlier model. Fields left out here carry the model's defaults, such as a music volume
        // of 0.5.
        _storage.SetData(new UserSettingsModel { IsMusicEnabled = false, SoundVolume = 0.25f, Locale = 1 });

        Assert.Equal([
            "sound True", "music False", "vibration True", "soundVolume 0.25", "musicVolume 0.5", "fightSpeed 1", "consent False", "locale 1",
        ], _pushes);
    }

    [Fact]
    public void Dispose_CompletesEveryStream_InOrder()
    {
        // Disposing ends the streams without pushing a last value, so the list holds completions
        // only.
        _storage.Dispose();

        Assert.Equal([
            "sound done", "music done", "vibration done", "soundVolume done", "musicVolume done", "fightSpeed done", "consent done",
            "locale done",
        ], _pushes);
    }

    [Fact]
    public void TheLegacyRecord_IsCopiedValueForValue_AndAMissingRecordKeepsTheDefaults()
    {
        var migration = new UserSettingsMigration_1_36_0();
        // Each value differs from the model's default, so a field that was not copied would show
        // up. The old names differ too: enableSound maps to IsSoundEnabled and hasGivenConsent to
        // IsConsentGiven.
        var legacy = JObject.Parse("""
            { "userSettings": { "enableSound": false, "enableMusic": false, "enableVibration": false, "soundVolume": 0.1,
              "musicVolume": 0.2, "fightSpeed": 2, "hasGivenConsent": true, "locale": 3 } }
            """);

        // Each call gets its own Defaults(), so the second result cannot contain values written by
        // the first.
        var migrated = Load(migration.Migrate(Defaults(), legacy));
        var untouched = Load(migration.Migrate(Defaults(), JObject.Parse("{}")));

        Assert.Equal((false, false, false, 0.1f, 0.2f, 2f, true, 3),
            (migrated.IsSoundEnabled, migrated.IsMusicEnabled, migrated.IsVibrationEnabled, migrated.SoundVolume, migrated.MusicVolume,
                migrated.FightSpeed, migrated.IsConsentGiven, migrated.Locale));
        Assert.Equal((true, 0.5f, -1), (untouched.IsSoundEnabled, untouched.SoundVolume, untouched.Locale));
    }

    /// <summary>
    /// Default and migrated models pass through SaveJson, so property names and conversions match
    /// those the serializer produces.
    /// </summary>
    private static JObject Defaults() => SaveJson.ToJObject(new UserSettingsModel(), typeof(UserSettingsModel));

    private static UserSettingsModel Load(JObject json) => (UserSettingsModel)SaveJson.Deserialize(json, typeof(UserSettingsModel))!;
}
