/*
 * Follows SetLanguage through its readiness check, popup, download and change event. The two fakes
 * and the event handler write to one journal, so a test can assert the exact order of these steps.
 * Two things steer the path: whether the assets are ready, and whether a locale was stored with
 * SetLocale beforehand. The console command runs through the same provider, and the last test uses
 * LocalizationPackageAdapter on its own.
 */
using Localization.Cheats;
using Localization.Data;
using Localization.Implementations;
using Quendel.Tests.SharedUtilities;
using Settings.Implementations;

namespace Quendel.Tests.Localization;

public sealed class LanguageSwitchTests : StaticsTestBase
{
    private readonly List<string> _journal = new();
    private readonly UserSettingsStorage _settings = TestServices.Bind(new UserSettingsStorage());
    private readonly FakeResourceLocalization _resources;
    private readonly LocalizationProvider _provider;

    public LanguageSwitchTests()
    {
        _resources = new FakeResourceLocalization(_journal);
        // The fakes come wrapped in Lazy, so the popup fake is built only when the provider first
        // asks for it.
        _provider = TestServices.Bind(new LocalizationProvider(LocalizationTablesLoader.LoadFromContent("English"), _settings,
            new Lazy<ResourceLocalization.Interfaces.IResourceLocalizationController>(() => _resources), new Lazy<global::ModalPopup.Interfaces.IModalPopupController>(() => new FakeModalPopup(_journal))));
        // Looks up a text inside the handler, so "Да" in the journal proves the texts had changed
        // before the event was raised.
        _provider.OnLanguageChange += () => _journal.Add("changed " + _provider.CurrentLanguage + " " + _provider.Get("Main/yes"));
        // Assets count as present by default; tests of missing ones set this to false before
        // switching.
        _resources.Ready = true;
    }

    [Fact]
    public async Task SwitchRaisesTheEventOnceAfterTheTextsChangeAndTheSameLanguageRaisesNothing()
    {
        Assert.Equal("Yes", _provider.Get("Main/yes"));
        Assert.Equal("en", _provider.GetCurrentLanguageCode());

        await _provider.SetLanguage(SystemLanguage.Russian);
        await _provider.SetLanguage(SystemLanguage.Russian);

        // The second call still asks whether the assets are ready, but raises no event because the
        // language is already Russian.
        Assert.Equal(new[] { "ready? ru", "changed Russian Да", "ready? ru" }, _journal);
        Assert.Equal("ru", _provider.GetCurrentLanguageCode());
        Assert.Equal("Отмена", _provider.Get("Main/cancel"));
        Assert.Equal("#Main/no_such_text#", _provider.Get("Main/no_such_text"));
    }

    [Fact]
    public async Task MissingAssetsAfterAChoiceShowThePopupAndSwitchOnlyWhenTheDownloadEnds()
    {
        // A stored locale is what sets this case apart from the first start, where the same
        // missing assets bring neither popup nor download.
        _settings.SetLocale(0);
        _resources.Ready = false;

        // Not awaited, because the call stays pending until Download completes. By the time it
        // returns, the check, the popup and the load request are already in the journal, and the
        // texts are still English.
        var switching = _provider.SetLanguage(SystemLanguage.Russian);
        Assert.Equal(new[] { "ready? ru", "popup PopupInfo/language_changed OnlyConfirmMode OnlyDescription", "load ru" }, _journal);
        Assert.Equal("Yes", _provider.Get("Main/yes"));

        _resources.Download.SetResult();
        // Finishes although the popup is never answered, so the switch waits for the download
        // alone.
        await switching;
        Assert.Equal("changed Russian Да", _journal[^1]);
    }

    [Fact]
    public async Task MissingAssetsOnTheFirstStartSwitchAtOnceWithoutPopupOrDownload()
    {
        _resources.Ready = false;

        await _provider.SetLanguage(SystemLanguage.Russian);

        Assert.Equal(new[] { "ready? ru", "changed Russian Да" }, _journal);
    }

    [Fact]
    public async Task FailedDownloadLeavesTheLanguageAndReachesTheCaller()
    {
        _settings.SetLocale(0);
        _resources.Ready = false;
        // Fails the download before the switch starts, so SetLanguage meets an already faulted
        // task.
        _resources.Download.SetException(new IOException("offline"));

        await Assert.ThrowsAsync<IOException>(() => _provider.SetLanguage(SystemLanguage.Russian));
        Assert.Equal(SystemLanguage.English, _provider.CurrentLanguage);
    }

    [Fact]
    public void EnglishAndRussianAreOfferedWithEnglishTheDefault()
    {
        Assert.Equal(new[] { SystemLanguage.English, SystemLanguage.Russian }, _provider.GetAllLanguages());
        Assert.Equal(SystemLanguage.English, _provider.DefaultLanguage);
        Assert.Equal(10, (int)SystemLanguage.English);
    }

    [Fact]
    public void ChangeLanguageCommandSwitchesToTheLanguageAtTheIndex()
    {
        // Nothing is awaited: with Ready true the fake returns a finished task, so the whole
        // switch is done when the command returns.
        new LocalizationCheats(_provider).Cmd_ChangeLanguage(1);

        Assert.Equal(new[] { "ready? ru", "changed Russian Да" }, _journal);
        Assert.Empty(Logs.Warnings);
    }

    /// <summary>
    /// One index just past each end of the valid range, 0 to 1.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(-1)]
    public void ChangeLanguageCommandOutsideTheListLogsTheIndexWarning(int index)
    {
        var refusal = Assert.Throws<Zorodes.Engine.DevConsole.ConsoleRefusedException>(() => new LocalizationCheats(_provider).Cmd_ChangeLanguage(index));

        Assert.Equal($"Invalid language index: {index}. Available languages count: 2", refusal.Message);
        Assert.Equal(new[] { $"Invalid language index: {index}. Available languages count: 2" }, Logs.Warnings);
        // An empty journal shows the index is checked before the provider is asked to switch.
        Assert.Empty(_journal);
    }

    [Fact]
    public void DisposeDropsTheSubscribers()
    {
        _provider.Dispose();
        var adapter = new LocalizationPackageAdapter(LocalizationTablesLoader.LoadFromContent("English"), static () => [SystemLanguage.English]);
        var raised = 0;
        adapter.OnLanguageChange += () => raised++;
        adapter.Dispose();

        // Dispose takes away the subscribers but not the texts: the count stays 0 while the lookup
        // below already answers in Russian.
        adapter.SetLanguage(SystemLanguage.Russian);
        Assert.Equal(0, raised);
        Assert.Equal("Да", adapter.Get("Main/yes"));
    }
}
