namespace Superpunch.Data;

/// <summary>The superpunch button's face: the price to pay, or the stop of the running gauge.</summary>
public enum SuperpunchButtonState
{
    ResourceState = 0,
    MinigameState = 1,
}
