namespace DistrictArea.Views;

/// <summary>A district title screen held by the overlay; its hide callback runs once.</summary>
public sealed class AreaTransitionScreen : UIScreen
{
    public Text? _titleText, _bottomText;
    private Action? _OnHide;

    public void Open(AreaTransitionScreenArgs args)
    {
        Show(true);
        if (_titleText is not null) _titleText.text = args.TitleText;
        if (_bottomText is not null) _bottomText.text = args.BottomText;
        _OnHide = args.OnHide;
    }

    public override void OnHide()
    {
        base.OnHide();
        var callback = _OnHide;
        _OnHide = null;
        callback?.Invoke();
    }
}
