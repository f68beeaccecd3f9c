using Buttons;
using Tooltips.Enums;
using Tooltips.Interfaces;

namespace Tooltips.Implementations;

/// <summary>Info buttons that each open their tooltip; the clicks are unhooked again on dispose.</summary>
public abstract class TooltipButtonsBinder(ITooltipController tooltips) : IDisposable
{
    protected readonly CancellationTokenSource _disposed = new();
    private readonly List<(MButton_Click button, Action action)> _bound = new();

    protected void BindButton(MButton_Click? button, ETarget target, string key, ETooltipColorScheme colorScheme)
    {
        if (button is null) return;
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
