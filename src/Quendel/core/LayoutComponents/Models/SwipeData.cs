namespace LayoutComponents.Models;

/// <summary>One four-way swipe: (0, 1) up, (0, -1) down, (1, 0) right, (-1, 0) left.</summary>
public readonly record struct SwipeData((int x, int y) direction);
