using EngineColor = Zorodes.Engine.Rendering.Color;

/// <summary>The look of a zorode fight ability; keyed by its sprite's name, which is the ability id.</summary>
public class AbilityVisual
{
    public Sprite? sprite;
    public EngineColor color = EngineColor.white;
}
