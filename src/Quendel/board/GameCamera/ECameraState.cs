/// <summary>The board camera's automatic movement.</summary>
public enum ECameraState
{
    None = 0,
    FollowingHero = 1,
    ReturningToHero = 2,
    MovingToTarget = 3,
}
