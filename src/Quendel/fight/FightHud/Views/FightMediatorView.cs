/*
 * Switches one banner between the moments of a fight. SetFightMediatorState hides the blocks, then
 * prefers a block listed for the state, falls back to a picture, and logs an error when neither is
 * listed. Both lists are searched at each call, so they must be filled beforehand; the first match
 * wins.
 */
namespace FightHud.Views;

/// <summary>The banner of a fight's begin, win, lose and leave: a picture or a whole block per moment.</summary>
public class FightMediatorView : PopupMediatorView
{
    public readonly List<FightMediatorStateSprite> _fightMediatorSprites = new();
    public readonly List<FightMediatorUi> _fightMediatorStateUis = new();
    public Image? _fightMediatorImage;

    public EFightMediatorState State { get; private set; }

    public void SetFightMediatorState(EFightMediatorState state)
    {
        State = state;
        foreach (var ui in _fightMediatorStateUis) ui._sprite?.SetActive(false);
        // Resets the title first, so a block's own title from an earlier state does not carry over
        // into a picture state.
        _currentMediatorTitle = _mediatrTitle;
        var block = _fightMediatorStateUis.FirstOrDefault(u => u._state == state);
        if (block is not null)
        {
            block._sprite?.SetActive(true);
            basicAnimation = false;
            _currentMediatorTitle = block._titleText;
            _fightMediatorImage?.gameObject.SetActive(false);
            _mediatrTitle?.gameObject.SetActive(false);
            return;
        }
        var picture = _fightMediatorSprites.FirstOrDefault(s => s._state == state);
        if (picture is not null)
        {
            if (_fightMediatorImage is not null)
            {
                _fightMediatorImage.sprite = picture._sprite;
                _fightMediatorImage.gameObject.SetActive(true);
            }
            _mediatrTitle?.gameObject.SetActive(true);
            return;
        }
        Log.Error(string.Format("No sprite found for fight mediator state: {0}", state));
    }
}
