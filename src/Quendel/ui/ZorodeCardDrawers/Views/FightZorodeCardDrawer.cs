namespace ZorodeCardDrawers.Views;

/// <summary>The card of the fight views, with a selected mark and a dead mark.</summary>
public class FightZorodeCardDrawer : ZorodeCardDrawer
{
    public GameObject? _selectedGroup;
    public GameObject? _deadGroup;

    public event Action? OnSelected;

    public bool IsSelected { get; private set; }

    public void ToggleSelected()
    {
        IsSelected = !IsSelected;
        _selectedGroup?.SetActive(IsSelected);
        OnSelected?.Invoke();
    }

    public void DrawDead() => _deadGroup?.SetActive(true);

    /// <summary>Back to a card just built: neither selected nor dead, and nobody told.</summary>
    public void ResetMarks()
    {
        IsSelected = false;
        _selectedGroup?.SetActive(false);
        _deadGroup?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        OnSelected = null;
        base.OnDestroy();
    }
}
