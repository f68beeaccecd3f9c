using Zorodes.Engine;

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

    protected override void OnDestroy()
    {
        OnSelected = null;
        base.OnDestroy();
    }
}
