namespace DistrictArea.Views;

/// <summary>
/// One district on the world map: its name in the look of its state. Every state passes its taps on, so the
/// receiver decides what a locked or unfinished district does.
/// </summary>
public sealed class AreaDrawer : MonoBehaviour
{
    public Text? _lockedNameText, _availableNameText, _completedNameText;
    /// <summary>A district still to come shows its name too, in its own look.</summary>
    public Text? _devNameText;
    public MButton_Click? _button;
    public GameObject? _devState, _lockedState, _availableState, _completedState;

    public EAreaDrawerState State { get; private set; }

    public int Index { get; private set; }

    public void Draw(AreaDrawerArgs args)
    {
        Index = args.Index;
        State = args.State;
        var name = DistrictAreaLocalizationProvider.HasInstance ? DistrictAreaLocalizationProvider.Instance!.GetAreaNameLocalized(args.Index) : "";
        if (_lockedNameText is not null) _lockedNameText.text = name;
        if (_availableNameText is not null) _availableNameText.text = name;
        if (_completedNameText is not null) _completedNameText.text = name;
        if (_devNameText is not null) _devNameText.text = name;
        _devState?.SetActive(args.State == EAreaDrawerState.Dev);
        _lockedState?.SetActive(args.State == EAreaDrawerState.Locked);
        _availableState?.SetActive(args.State == EAreaDrawerState.Available);
        _completedState?.SetActive(args.State == EAreaDrawerState.Completed);
        var onClick = args.OnClick;
        var index = args.Index;
        _button?.OnClickSet(onClick is null ? null : () => onClick(index));
    }
}
