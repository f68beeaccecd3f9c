using Buttons;
using ColorPresets;
using ResultPopups.Views;

namespace FightHud.Views;

/// <summary>The fight's result popup: the enemy at the start, the gang and rewards at the end; its end button closes the result.</summary>
public class FightPopup : RewardBasePopup
{
    public BoxWithTextButton? CloseEndButton;

    public override void ChangeStyle(ElementUIStylePreset? style)
    {
        base.ChangeStyle(style);
        if (style is not null) CloseEndButton?.Setup(style);
    }
}
