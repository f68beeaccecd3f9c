namespace ResultPopups.Views;

/// <summary>A reward popup with a labelled next button that follows the popup's colour style.</summary>
public class ZorodeRewardPopup : RewardBasePopup
{
    public BoxWithTextButton? _nextButton;

    public override void ChangeStyle(ElementUIStylePreset? style)
    {
        base.ChangeStyle(style);
        if (style is not null) _nextButton?.Setup(style);
    }
}
