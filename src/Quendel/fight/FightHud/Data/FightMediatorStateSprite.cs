namespace FightHud.Data;

/// <summary>The picture the banner shows for one moment.</summary>
public sealed class FightMediatorStateSprite
{
    public EFightMediatorState _state;
    public Sprite? _sprite;
}
