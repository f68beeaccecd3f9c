namespace Authority.Interfaces;

/// <summary>The saved authority of the current district.</summary>
public interface IAuthorityStorage
{
    /// <summary>Raised when the whole model is replaced.</summary>
    event Action OnModelUpdated;

    /// <summary>The stored value after every write and after a replaced model.</summary>
    event Action<int> OnAuthorityChanged;

    int Authority { get; }

    /// <summary>The stored authority as a value to follow; it changes with every write and with a replaced model.</summary>
    Reactive.IReadOnlyReactiveProperty<int> Current { get; }

    /// <summary>Whether the starting authority has been given on this installation.</summary>
    bool IsStartAuthorityGranted { get; }

    void SetAuthority(int value);

    void MarkStartAuthorityGranted();
}
