namespace Interior.Data;

/// <summary>Marks of a furniture level-change clip: the sprite swaps at Middle, the glare starts at End.</summary>
public enum FurnitureAnimationEvent
{
    None = 0,
    Middle = 1,
    End = 2,
}
