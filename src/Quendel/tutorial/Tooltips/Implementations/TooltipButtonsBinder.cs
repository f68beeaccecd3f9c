namespace Tooltips.Implementations;

/// <summary>
/// Info buttons that each open their tooltip, in one colour scheme, once the HUD is built; the clicks are unhooked
/// again on dispose.
/// </summary>
/// <param name="keyOf">The tooltip text of each target.</param>
public abstract class TooltipButtonsBinder(ITooltipController tooltips, Func<ETarget, string> keyOf, ETooltipColorScheme colorScheme)
    : IInitializable, IDisposable
{
    private readonly CancellationTokenSource _disposed = new();
    private readonly List<(MButton_Click button, Action action)> _bound = new();

    public void Initialize() => GameUI.WhenBuilt(_disposed.Token).Then(Bind).Forget();

    /// <summary>Binds the buttons of the built HUD.</summary>
    protected abstract void Bind(GameUI hud);

    protected void BindButton(MButton_Click? button, ETarget target)
    {
        if (button is null) return;
        var key = keyOf(target);
        Action action = () => tooltips.Show(target, key, colorScheme, null);
        button.OnClickAdd(action);
        _bound.Add((button, action));
    }

    public void Dispose()
    {
        _disposed.Cancel();
        foreach (var (button, action) in _bound)
            if (button.IsAlive()) button.OnClickRemove(action);
        _bound.Clear();
    }
}
