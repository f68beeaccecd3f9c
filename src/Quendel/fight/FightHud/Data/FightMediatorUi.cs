namespace FightHud.Data;

/// <summary>A whole block of the banner for one moment, with its own title.</summary>
public sealed class FightMediatorUi
{
    public EFightMediatorState _state;
    public GameObject? _sprite;
    public Text? _titleText;
}
