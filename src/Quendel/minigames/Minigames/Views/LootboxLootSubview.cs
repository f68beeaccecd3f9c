/*
 * BeforeShow puts up the closed picture and keeps the visual in _visual, from which BeforeHide
 * later takes the opened picture before it starts the rays and holds the hide for OpenSeconds.
 */
namespace Minigames.Views;

/// <summary>A lootbox: its name and the closed box; on hiding the box opens with a flash of rays.</summary>
public class LootboxLootSubview : LootSubview<LootboxVisual>
{
    public const float OpenSeconds = 1.2f;

    public Text? _title;
    public Image? _boxImage;
    public FXAnimator? _rays;

    private LootboxVisual? _visual;

    public override Task BeforeShow(ResultViewData viewData, LootboxVisual? data)
    {
        _visual = data;
        if (_title is not null) _title.text = data?.LocalizedName ?? "";
        if (_boxImage is not null)
        {
            // The sized closed picture goes first, then the default-size icon; with neither, the
            // image is disabled below.
            _boxImage.sprite = data?.VisualSizedData?.Closed ?? data?.GetIcon(EItemSize.Default);
            _boxImage.enabled = _boxImage.sprite is not null;
        }
        return Task.CompletedTask;
    }

    public override async Task BeforeHide()
    {
        // Without an opened picture the closed one stays, yet the rays and the wait still run.
        if (_visual?.VisualSizedData?.Opened is { } opened && _boxImage is not null) _boxImage.sprite = opened;
        _rays?.PlayDefault();
        await GameTask.Delay(OpenSeconds);
    }
}
