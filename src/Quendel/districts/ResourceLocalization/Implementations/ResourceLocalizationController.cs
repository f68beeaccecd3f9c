using ResourceLocalization.Interfaces;

namespace ResourceLocalization.Implementations;

/// <summary>Every language's assets ship in the local content folder, so each group is present and loading is done at once.</summary>
public sealed class ResourceLocalizationController : IResourceLocalizationController
{
    public Task<bool> IsResourceLocalizationReady(string languageCode) => Task.FromResult(true);

    public Task LoadResourceLocalization(string languageCode) => Task.CompletedTask;
}
