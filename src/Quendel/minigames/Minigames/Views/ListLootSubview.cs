/*
 * Shows a list of rewards as a grid in three stages. BeforeShow makes the content small and
 * transparent, fills the grid and centres it; AfterShow starts the rays and the growing-in; when
 * fade and scale have both finished, a frame loop moves the cells up and down. The loop runs until
 * StopWave cancels it, on hiding, on destruction or before a new wave.
 */
namespace Minigames.Views;

/// <summary>Every reward of a list in one grid that grows in, then bobs in a slow wave.</summary>
public class ListLootSubview : LootSubview<ItemCommonVisualList>
{
    public float _appearDuration = 0.4f;
    public float _startScale = 0.1f;
    public Ease _appearEase = Ease.OutBack;
    public float _waveAmplitude = 5f;
    public float _waveFrequency = 0.7f;
    public float _phaseDelay = 2f;

    public ComplexItemView? _itemGrid;
    public RectTransform? _content;
    public CanvasGroup? _contentGroup;
    public FXAnimator? _rays;

    private CancellationTokenSource? _wave;

    public override Task BeforeShow(ResultViewData viewData, ItemCommonVisualList? data)
    {
        if (_contentGroup is not null) _contentGroup.alpha = 0f;
        if (_content is not null) _content.localScale = new Vector3(_startScale, _startScale, _startScale);
        var items = data?.Items ?? [];
        _itemGrid?.Show(items);
        Center(items.Count);
        return Task.CompletedTask;
    }

    // The chess grid grows right and down from its first cell; the whole pattern is kept centred in the header.
    private void Center(int count)
    {
        // Only the custom-aligned grid is shifted; another grid type or an empty list keeps its
        // position.
        if (_itemGrid is not ComplexItemViewCustomAligment { transform: RectTransform rect } grid || count == 0) return;
        var perRow = Math.Max(1, grid.columns);
        // Rounds up: 5 items in 3 columns give 2 rows. With cells of 100 by 80 the width is 2 *
        // 100 + 50 = 250, the 50 being the half-cell shift of a second row, and the height is 80,
        // so the grid moves to (-125, 40).
        var rows = (count + perRow - 1) / perRow;
        var width = (Math.Min(count, perRow) - 1) * grid.cellWidth + (rows > 1 ? grid.cellWidth / 2f : 0f);
        var height = (rows - 1) * grid.cellHeight;
        rect.anchoredPosition = new Vector2(-width / 2f, height / 2f);
    }

    public override async Task AfterShow(ResultViewData viewData, ItemCommonVisualList? data)
    {
        if (_rays is not null) PlayRaysLater(0.8f * _appearDuration).Forget();
        Appear();
        // Waits only a fifth of the appear time, 0.08 s at the default 0.4, so the caller goes on
        // while the tweens still run.
        await GameTask.Delay(0.2f * _appearDuration);
    }

    public override Task BeforeHide()
    {
        // The wave writes cell positions each frame, so it stops before the grid is hidden.
        StopWave();
        _itemGrid?.Hide();
        return Task.CompletedTask;
    }

    protected override void OnDestroy()
    {
        StopWave();
        base.OnDestroy();
    }

    private async Task PlayRaysLater(float seconds)
    {
        await GameTask.Delay(seconds);
        // The rays may have been destroyed during the delay.
        if (_rays.IsAlive()) _rays!.PlayDefault();
    }

    private void Appear()
    {
        if (_content is null)
        {
            StartWave();
            return;
        }
        var content = _content;
        var group = _contentGroup;
        var fade = group is null ? null : Tween.To(() => group.alpha, a => group.alpha = a, 1f, _appearDuration).SetEase(Ease.Linear).SetTarget(this);
        var scale = Tween.Sequence()
            .Append(content.TweenScale(new Vector3(0.9f, 0.9f, 0.9f), 0.6f * _appearDuration).SetEase(_appearEase))
            .Append(content.TweenScale(Vector3.One, 0.4f * _appearDuration).SetEase(Ease.InOutSine))
            .SetTarget(this);
        // The wave waits for each tween that exists, so without a canvas group the scale alone
        // starts it.
        var pending = fade is null ? 1 : 2;
        void OneDone()
        {
            if (--pending == 0) StartWave();
        }
        fade?.OnComplete(OneDone);
        scale.OnComplete(OneDone);
        fade?.Play();
        scale.Play();
    }

    private void StartWave()
    {
        StopWave();
        _wave = new CancellationTokenSource();
        Wave(_wave.Token).Forget();
    }

    private void StopWave()
    {
        if (_wave is null) return;
        _wave.Cancel();
        _wave.Dispose();
        _wave = null;
    }

    private async Task Wave(CancellationToken token)
    {
        var cells = _itemGrid?.ItemTransforms;
        if (cells is null || cells.Count == 0) return;
        var cellsNow = cells.ToArray();
        // Resting positions are kept because each frame sets rest plus lift; adding to the current
        // position would make the cells drift.
        var start = new Vector3[cellsNow.Length];
        for (var i = 0; i < cellsNow.Length; i++) start[i] = cellsNow[i].localPosition;
        float factor = 0f, t = 0f;
        while (!token.IsCancellationRequested)
        {
            var dt = Time.deltaTime;
            // Grows from 0 to 1 in half a second. Cells after the first start in mid-wave and
            // would otherwise jump.
            factor = Math.Min(1f, factor + 2f * dt);
            for (var i = 0; i < Math.Min(cellsNow.Length, start.Length); i++)
            {
                if (!cellsNow[i].IsAlive()) continue;
                // At the defaults a cell moves within 5 units of rest, 0.7 cycles a second, and
                // each next cell is 0.7 * 2 = 1.4 cycles ahead.
                var lift = factor * _waveAmplitude * MathF.Sin(_waveFrequency * (t + _phaseDelay * i) * 2f * MathF.PI);
                cellsNow[i].localPosition = start[i] + new Vector3(0f, lift, 0f);
            }
            t += dt;
            try
            {
                await GameTask.NextFrame(token);
            }
            catch (OperationCanceledException)
            {
                // Cancelling is the normal way to end the wave, so it is not passed on as an
                // error.
                return;
            }
        }
    }
}
