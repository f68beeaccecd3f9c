/*
 * Covers a tile's state change or level-up with an animation. Each Animate method stores a
 * callback in OnAnimationEvent and then starts a clip, whose Middle and End events return through
 * AnimationEvent to finish the redraw and open the window. A single callback is held, so starting
 * another animation replaces whatever steps the previous one had left. The callback has to be set
 * before Play, which raises both events itself when the clip can't run.
 */
namespace Map.Implementations.MapTiles;

/// <summary>Plays a tile's state-change and level-up animations; clip events arrive through AnimationEvent.</summary>
public sealed class MapTileAnimator : MonoBehaviour
{
    public Animator? _animator;
    public WorldText? _levelText;
    public GameObject? _oldModel;

    public Action<MapTileAnimationEvent>? OnAnimationEvent;

    public void AnimateStateChange(MapTile? tile, bool openWindow)
    {
        if (tile is null) return;
        // Copied before Draw, so the old look stays in view until Middle removes it.
        if (tile.model is not null && tile.rootT is not null) _oldModel = Instantiate(tile.model, tile.rootT);
        tile.dontDraw = false;
        tile.Draw();
        OnAnimationEvent = e =>
        {
            if (e == MapTileAnimationEvent.Middle)
            {
                if (_oldModel is not null) Destroy(_oldModel);
                _oldModel = null;
            }
            else if (e == MapTileAnimationEvent.End && openWindow) OpenWhenFree(tile);
        };
        Play("Change_State");
    }

    /// <summary>
    /// Unlike a state change, the redraw waits for Middle; only the level label is set up front.
    /// </summary>
    public void AnimateLevelUp(MapTile? tile, bool openWindow)
    {
        if (tile is null) return;
        if (_levelText is not null) _levelText.text = tile.Level().ToString(System.Globalization.CultureInfo.InvariantCulture);
        OnAnimationEvent = e =>
        {
            if (e == MapTileAnimationEvent.Middle)
            {
                tile.dontDraw = false;
                tile.Draw();
            }
            else if (e == MapTileAnimationEvent.End && openWindow) tile.OpenWindow();
        };
        Play("Level_Up");
    }

    public void AnimationEvent(MapTileAnimationEvent e) => OnAnimationEvent?.Invoke(e);

    // The change's popups (a fight's end window, the captured-kiosk popup) come first; the window opens after them.
    private static void OpenWhenFree(MapTile tile) => UIStack.WhenFree(() =>
    {
        // The wait may outlast the tile, so it is checked again here.
        if (tile.IsAlive()) tile.OpenWindow();
    });

    private void Play(string state)
    {
        if (_animator is not null && _animator.HasState(0, Animator.StringToHash(state)))
        {
            // Time 0 restarts the clip even if this state is already playing.
            _animator.Play(state, 0, 0f);
            return;
        }
        // Without authored clips the change shows at once.
        AnimationEvent(MapTileAnimationEvent.Middle);
        AnimationEvent(MapTileAnimationEvent.End);
    }
}
