/*
 * Gives screen tests a fixed window, an event system, built-in sprites and a scripted pointer, all
 * set up in the constructor before a test body runs. Tests build a screen, queue taps on the
 * pointer and call InputFrames to have them delivered.
 */
using System.Numerics;
using Quendel.Tests.Scheduling;
using Zorodes.Engine;
using Zorodes.Engine.Assets;
using Zorodes.Engine.InputSystem;
using Zorodes.Engine.UI;

namespace Quendel.Tests.Screens;

/// <summary>Screens built by the real builder on a 540 × 960 window, with scripted pointer input.</summary>
public abstract class ScreenFixture : FrameTestBase
{
    protected const float AnimationLength = 0.25f;

    protected readonly ScriptedInputSource Pointer = new();

    protected ScreenFixture()
    {
        Screen.SetSize(540, 960);
        Zorodes.Engine.Input.source = Pointer;
        EventSystem.EnsureExists();
        var catalog = AssetCatalog.Instance;
        // The catalog is a shared instance, so the sprites are registered only if an earlier test
        // has not done so.
        if (!catalog.Sprites.Contains(SpriteIds.White)) ProceduralArt.RegisterBuiltIns(catalog);
    }

    protected static T Build<T>(bool animated = false, bool startEnabled = false, bool backButton = false, PivotType pivot = PivotType.None)
        where T : UIScreen =>
        UIScreenBuilder.Create<T>(typeof(T).Name, new UIScreenLayout
        {
            Animated = animated,
            StartEnabled = startEnabled,
            BackButton = backButton,
            Pivot = pivot,
            AnimationLength = AnimationLength,
        });

    /// <summary>Frames with input, so taps are delivered.</summary>
    protected void InputFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Input advances before the frame, so the frame sees the pointer state meant for it.
            Zorodes.Engine.Input.BeginFrame();
            Frame();
        }
    }

    /// <summary>
    /// Counts logged errors that hold the id in single quotes; the quotes keep an id from matching
    /// a longer one that contains it.
    /// </summary>
    protected int SoundPlays(string id) => Logs.Errors.Count(e => e.Contains("'" + id + "'", StringComparison.Ordinal));

    protected static Vector2 CenterOf(Component c) => RectTransformUtility.GetScreenRect((RectTransform)c.transform).center;

    /// <summary>A point on the backdrop, clear of the content's controls.</summary>
    protected static readonly Vector2 BackdropPoint = new(30f, 480f);
}
