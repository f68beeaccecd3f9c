namespace ResourceLocalization.Interfaces;

/// <summary>The preloader of the current and the next district.</summary>
public interface IAddressableByMapController
{
}
