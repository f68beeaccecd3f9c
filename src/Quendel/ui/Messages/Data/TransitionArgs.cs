/*
 * Describes one run of TransitionScreen.Fade; CanSkip is asked when a tap comes, not beforehand.
 */
namespace Messages.Data;

public class TransitionArgs
{
    public TransitionDireciton direction;
    public Sprite? sprite;
    public string title = "";
    public TransitionScreenPaletteType palette;
    public Func<bool> CanSkip = static () => false;
    public Action? OnFinished;
}
