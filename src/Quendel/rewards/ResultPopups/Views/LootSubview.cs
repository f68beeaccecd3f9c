/*
 * Fixes the order in which a typed result appears and disappears, and leaves the content to hooks.
 * Show checks the visual's type, then awaits BeforeShow, the header and AfterShow in turn; Hide
 * awaits BeforeHide before the header goes. Without a result view the hooks still run.
 */
namespace ResultPopups.Views;

/// <summary>A subview of one visual type: its own content first, then the header, then its after-step.</summary>
public abstract class LootSubview<T> : LootSubviewBase where T : ItemVisual
{
    public ResultView? _resultView;

    /// <summary>
    /// LootViewRouter uses this type as its key; a visual derived from T also passes the check in
    /// Show.
    /// </summary>
    public override Type VisualType => typeof(T);

    public override async Task Show(ResultViewData viewData, ItemVisual? data)
    {
        if (data is not T visual)
        {
            // A wrong visual only ends this show; the popup goes on.
            Log.Error($"[LootSubview] {GetType().Name} can't show {(data is null ? "a null visual" : data.GetType().Name)}");
            return;
        }
        SetActiveTriangleContainer(true);
        await BeforeShow(viewData, visual);
        if (_resultView is not null) await _resultView.ShowResult(viewData);
        await AfterShow(viewData, visual);
    }

    public override async Task Hide()
    {
        await BeforeHide();
        if (_resultView is not null) await _resultView.Hide(EWindowEffectsMode.Default);
    }

    /// <summary>
    /// Hides the result at once, without running BeforeHide.
    /// </summary>
    public override Task HideResultContainer()
    {
        _resultView?.HideResult();
        return Task.CompletedTask;
    }

    public virtual Task BeforeShow(ResultViewData viewData, T? data) => Task.CompletedTask;

    public virtual Task AfterShow(ResultViewData viewData, T? data) => Task.CompletedTask;

    public virtual Task BeforeHide() => Task.CompletedTask;

    public void SetActiveTriangleContainer(bool active) => _resultView?.SetActiveTriangles(active);
}
