using System.Numerics;
using Fight.Implementations;
using Zorodes.Engine;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.Physics;

namespace Quendel.Tests.Battle;

/// <summary>Each gang lines up in a column in depth; from the fight camera every fighter must stay readable beside the next.</summary>
public sealed class FightColumnsBootTests : DrawnFightTest
{
    // Neighbours may brush each other; more than this and a body hides behind the one in front.
    private const float MaxSharedOfBody = 0.2f;

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void Five_a_side_line_ups_show_every_fighters_body_clear_of_the_next_in_its_column(int width, int height)
    {
        var manager = StartFight(width, height, 5, 5, 1);
        Frames(2);
        Assert.Equal(10, manager.fighters.Count);
        var camera = manager.fightCamera!;

        var hidden = new List<string>();
        foreach (var side in manager.fighters.GroupBy(static f => f.isEnemy))
        {
            var column = side.OrderBy(static f => f.transform.position.Z).ToList();
            for (var i = 1; i < column.Count; i++)
            {
                var (front, back) = (Body(camera, column[i - 1]), Body(camera, column[i]));
                var share = Shared(front, back) / MathF.Min(Area(front), Area(back));
                if (share > MaxSharedOfBody) hidden.Add($"{column[i - 1].name} and {column[i].name}: {share:P0}");
            }
        }
        Assert.Empty(hidden);
    }

    /// <summary>The fighter's body as painted, in window pixels: its tap capsule's outline, the segment between its end caps widened by its radius.</summary>
    private static Rect Body(Camera camera, Fighter f)
    {
        var capsule = f.trigger!;
        var b = capsule.bounds;
        var radius = b.extents.X;
        var centre = b.center;
        var half = MathF.Max(0f, b.extents.Y - radius);
        var bottom = camera.WorldToScreenPoint(centre - new Vector3(0f, half, 0f));
        var top = camera.WorldToScreenPoint(centre + new Vector3(0f, half, 0f));
        // An orthographic camera paints a world unit the same size anywhere in its view.
        var r = radius * Screen.height / (2f * camera.orthographicSize);
        var (yBottom, yTop) = (Screen.height - bottom.Y, Screen.height - top.Y);
        return Rect.MinMaxRect(MathF.Min(bottom.X, top.X) - r, MathF.Min(yTop, yBottom) - r, MathF.Max(bottom.X, top.X) + r, MathF.Max(yTop, yBottom) + r);
    }
}
