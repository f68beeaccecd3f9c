/*
 * Compares the on-screen size of buildings in a 540 by 960 and a 1280 by 720 window. For each size
 * BuildingShare boots a game, waits until it is ready, chooses a character, runs 60 frames and
 * projects the buildings through the main camera. The two shares may differ by 5 percent.
 */
using System.Numerics;
using Map.Implementations;
using Zorodes.Engine;
using Quendel.Tests.AppEntry;
using Zorodes.Engine.Rendering;
using Zorodes.Play;

namespace Quendel.Tests.Map;

/// <summary>A tile's building reads as large against the window's short side in portrait as in landscape.</summary>
public sealed class BoardBuildingSizeBootTests
{
    [Fact]
    public void A_building_keeps_its_share_of_the_short_side_at_a_wide_window()
    {
        var portrait = BuildingShare(540, 960);
        var landscape = BuildingShare(1280, 720);

        Assert.InRange(landscape / portrait, 0.95f, 1.05f);
    }

    // The widest building's width on screen over the window's short side.
    private static float BuildingShare(int width, int height)
    {
        // Disposed on return, so the first game is gone before the second boots.
        using var boot = new BootedGame();
        Screen.SetSize(width, height);
        boot.GiveConsent();
        boot.Launch(tester: true);
        Assert.NotEqual(-1, boot.RunUntilReady());
        new global::CharacterScreen.Cheats.CharacterScreenCheats(boot.Resolve<OverlayUI>()).Cmd_ChooseCharacter(0);
        boot.Frames(60);
        var camera = Camera.main!;
        var widest = 0f;
        foreach (var tile in MapBehaviour.inst!.tiles)
        {
            if (tile.building?.mesh is not { } mesh) continue;
            var box = mesh.bounds;
            var m = tile.building.transform.localToWorldMatrix;
            // The box is in mesh space: both ends of its X axis go through the building's matrix
            // into the world and only then onto the screen.
            var left = camera.WorldToScreenPoint(Vector3.Transform(box.center - new Vector3(box.extents.X, 0f, 0f), m));
            var right = camera.WorldToScreenPoint(Vector3.Transform(box.center + new Vector3(box.extents.X, 0f, 0f), m));
            widest = MathF.Max(widest, Vector2.Distance(new Vector2(left.X, left.Y), new Vector2(right.X, right.Y)));
        }
        // Tiles without a mesh are skipped; if that were all of them, the share would be 0 and the
        // comparison meaningless.
        Assert.True(widest > 0f, "the board shows its buildings");
        // A building 54 pixels wide in portrait has a share of 0.1 and needs about 72 pixels in
        // landscape to match.
        return widest / Math.Min(width, height);
    }
}
