/*
 * Tests how EncryptionSettingsLoader puts together a key and a vector: both come from the settings
 * file, or from the built-in fallback when that file is missing or broken, and a valid environment
 * value replaces its own field. Load writes a good file and fills the dictionary that Environment
 * reads in place of the process's variables. Further tests tie the shipped file and the installed
 * cipher to the fallback, and check that secrets stay out of the logs and ToString.
 */
using Encryption.Data;
using Encryption.Implementations;
using Encryption.Interfaces;
using Encryption.Installers;
using Newtonsoft.Json.Linq;
using Quendel.Tests.Scheduling;
using Zorodes.Engine.DI;

namespace Quendel.Tests.Encryption;

public sealed class EncryptionSettingsLoaderTests : FrameTestBase
{
    /// <summary>
    /// Keys are 32 characters long and vectors 16, as the loader demands. Each value has its own
    /// prefix, so a mix-up of sources shows in the assertions.
    /// </summary>
    private const string FileKey = "FileKey0123456789abcdefghijklmno";
    private const string FileIv = "FileIv0123456789";
    private const string EnvKey = "EnvKey0123456789abcdefghijklmnop";
    private const string EnvIv = "EnvIv01234567890";

    /// <summary>
    /// xUnit creates a new instance for each test, so no test sees another's file or variables.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("quendel-encryption-").FullName;
    private readonly Dictionary<string, string> _environment = new();

    public override void Dispose()
    {
        Directory.Delete(_folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void ShippedFileMatchesTheBuiltInFallback()
    {
        // The fallback exists so a lost file still reads old saves; both must name the same key.
        var shipped = JObject.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Content", "config", EncryptionSettingsLoader.FileName)));

        Assert.Equal(EncryptionSettings.Fallback.Key, shipped.Value<string>("Key"));
        Assert.Equal(EncryptionSettings.Fallback.Iv, shipped.Value<string>("Iv"));
    }

    [Theory]
    [InlineData(null, null, FileKey, FileIv)]
    [InlineData(EnvKey, null, EnvKey, FileIv)]
    [InlineData(null, EnvIv, FileKey, EnvIv)]
    [InlineData(EnvKey, EnvIv, EnvKey, EnvIv)]
    [InlineData("", "", FileKey, FileIv)]
    public void ValidEnvironmentValuesReplaceTheFileOnes(string? key, string? iv, string expectedKey, string expectedIv)
    {
        var settings = Load(key, iv);

        Assert.Equal(expectedKey, settings.Key);
        Assert.Equal(expectedIv, settings.Iv);
        Assert.Empty(Logs.Messages);
    }

    /// <summary>
    /// Length alone is not enough: the value with a hyphen has 32 characters and the one ending in
    /// Ж has 16, yet both are refused. A refused value leaves the file's one in place.
    /// </summary>
    [Theory]
    [InlineData("short", null, EncryptionSettingsLoader.KeyVariable)]
    [InlineData(EnvKey + "x", null, EncryptionSettingsLoader.KeyVariable)]
    [InlineData("EnvKey0123456789abcdefghijklmn-p", null, EncryptionSettingsLoader.KeyVariable)]
    [InlineData(null, "EnvIv0123456789", EncryptionSettingsLoader.IvVariable)]
    [InlineData(null, "EnvIv0123456789Ж", EncryptionSettingsLoader.IvVariable)]
    public void BadEnvironmentValueIsReportedWithoutItsValue(string? key, string? iv, string variable)
    {
        var settings = Load(key, iv);

        Assert.Equal(FileKey, settings.Key);
        Assert.Equal(FileIv, settings.Iv);
        var warning = Assert.Single(Logs.Warnings);
        Assert.Contains(variable, warning);
        AssertNothingSecretLogged(key, iv);
    }

    /// <summary>
    /// Null content means that no file is written. A file with a good key but no vector is dropped
    /// whole: its key joined with the fallback vector would be a pair that matches neither source.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("not json at all")]
    [InlineData("{\"Key\": \"too short\", \"Iv\": \"" + FileIv + "\"}")]
    [InlineData("{\"Key\": \"" + FileKey + "\"}")]
    [InlineData("{\"Key\": 12, \"Iv\": [1]}")]
    public void MissingOrBrokenFileFallsBackToTheBuiltInValues(string? content)
    {
        var path = Path.Combine(_folder, "settings.json");
        if (content is not null) File.WriteAllText(path, content);

        var settings = EncryptionSettingsLoader.Load(path, Environment);

        Assert.Equal(EncryptionSettings.Fallback.Key, settings.Key);
        Assert.Equal(EncryptionSettings.Fallback.Iv, settings.Iv);
        Assert.Single(Logs.Errors);
        AssertNothingSecretLogged(EncryptionSettings.Fallback.Key, EncryptionSettings.Fallback.Iv);
    }

    [Fact]
    public void EnvironmentStillAppliesOverTheFallback()
    {
        // No file is written here, so the key comes from the environment and the vector from the
        // fallback.
        _environment[EncryptionSettingsLoader.KeyVariable] = EnvKey;

        var settings = EncryptionSettingsLoader.Load(Path.Combine(_folder, "missing.json"), Environment);

        Assert.Equal(EnvKey, settings.Key);
        Assert.Equal(EncryptionSettings.Fallback.Iv, settings.Iv);
    }

    [Fact]
    public void InstallerBindsOneCipherReadingTheShippedFile()
    {
        var container = new DiContainer();
        container.Install<EncryptionInstaller>();

        var first = container.Resolve<IEncryption>();

        Assert.IsType<AESEncryption>(first);
        Assert.Same(first, container.Resolve<IEncryption>());
        // Encryption is deterministic, so equal output for one text shows that the installed
        // cipher works with the same key and vector. This holds only while the shipped file and
        // the fallback agree.
        var reference = new AESEncryption(EncryptionSettings.Fallback);
        Assert.Equal(reference.Encrypt("probe"), first.Encrypt("probe"));
    }

    [Fact]
    public void SettingsNeverPrintTheirValues()
    {
        var settings = new EncryptionSettings(FileKey, FileIv);

        Assert.DoesNotContain(FileKey, settings.ToString());
        Assert.DoesNotContain(FileIv, settings.ToString());
    }

    /// <summary>
    /// Null leaves the variable out of the dictionary, so Environment returns null for it, as for
    /// an unset variable.
    /// </summary>
    private EncryptionSettings Load(string? key, string? iv)
    {
        var path = Path.Combine(_folder, "settings.json");
        File.WriteAllText(path, new JObject { ["Key"] = FileKey, ["Iv"] = FileIv }.ToString());
        if (key is not null) _environment[EncryptionSettingsLoader.KeyVariable] = key;
        if (iv is not null) _environment[EncryptionSettingsLoader.IvVariable] = iv;
        return EncryptionSettingsLoader.Load(path, Environment);
    }

    private string? Environment(string name) => _environment.GetValueOrDefault(name);

    private void AssertNothingSecretLogged(params string?[] secrets)
    {
        // Null or empty secrets are skipped: each string contains the empty one, so the check
        // would fail without any leak.
        foreach (var message in Logs.Messages)
        foreach (var secret in secrets)
            if (!string.IsNullOrEmpty(secret)) Assert.DoesNotContain(secret, message.Message);
    }
}
