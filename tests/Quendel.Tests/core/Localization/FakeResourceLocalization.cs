using ResourceLocalization.Interfaces;

namespace Quendel.Tests.Localization;

/// <summary>Asset groups that are missing until a load, which the test completes by hand.</summary>
public sealed class FakeResourceLocalization(List<string> journal) : IResourceLocalizationController
{
    public bool Ready { get; set; }

    public TaskCompletionSource Download { get; } = new();

    public Task<bool> IsResourceLocalizationReady(string languageCode)
    {
        journal.Add("ready? " + languageCode);
        return Task.FromResult(Ready);
    }

    public Task LoadResourceLocalization(string languageCode)
    {
        journal.Add("load " + languageCode);
        return Download.Task;
    }
}
