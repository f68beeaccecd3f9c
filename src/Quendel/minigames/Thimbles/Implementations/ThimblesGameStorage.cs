namespace Thimbles_MiniGame.Implementations;

/// <summary>The saved introduction flag; every set schedules the save and reports the stored value.</summary>
public sealed class ThimblesGameStorage : AbstractPlayerDataStorage<ThimblesGameStorageModel>, IThimblesGameStorage
{
    public event Action<bool>? OnHasThimblesOpenedChanged;

    public bool HasThimblesOpened => Model.HasThimblesOpened;

    public void SetThimblesOpened(bool value) => ChangeModel(value, static (m, v) => m.HasThimblesOpened = v, OnHasThimblesOpenedChanged);

    protected override void OnModelChanged() => OnHasThimblesOpenedChanged?.Invoke(Model.HasThimblesOpened);

    public override void Dispose()
    {
        base.Dispose();
        OnHasThimblesOpenedChanged = null;
    }
}
