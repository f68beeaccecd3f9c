/*
 * Tests pooled popups from Show to their return to the pool, for a screen label and for a popup in
 * the world. The constructor gives the pool two hand-built templates, and each test gets its popup
 * from the pool, shows it and steps frames. Whether a popup is still alive is read from the pool's
 * ActiveObjects. The label runs on unscaled time and rises by a share of the screen height; the
 * world popup runs on game time and rises in world units.
 */
using System.Numerics;
using Popups.Data;
using Popups.Views;
using Quendel.Tests.Screens;
using Zorodes.Engine;
using Zorodes.Engine.UI;

namespace Quendel.Tests.Popups;

public sealed class PopupTests : ScreenFixture
{
    private readonly Pool _pool;

    public PopupTests()
    {
        _pool = TestServices.Bind(new Pool([LabelTemplate(), WorldTemplate()]));
        _pool.Init();
        // The height matters: the label's rise of 0.1 becomes 192 on a screen 1920 high.
        Screen.SetSize(1080, 1920);
    }

    private static UIPopup LabelTemplate()
    {
        // Like the game's own label it carries no canvas: it scales and rises inside whichever canvas shows it.
        var go = new GameObject("Label", typeof(RectTransform));
        // Switched off before the component is added, so the popup is wired up while its object is
        // inactive.
        go.SetActive(false);
        var popup = go.AddComponent<UIPopup>();
        // Tests ask the pool for this subtype, so it has to match the key they pass to Pool.Get.
        popup.poolObjectSubtype = UIPopup.SimpleSubtype;
        popup.text = UIFactory.Child("Text", go.transform).gameObject.AddComponent<Text>();
        popup.image = UIFactory.Child("Icon", go.transform).gameObject.AddComponent<Image>();
        popup.duration = 0.95f;
        popup.moveTo = 0.1f;
        popup.positionCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        return popup;
    }

    private static TestWorldPopup WorldTemplate()
    {
        var go = new GameObject("World");
        go.SetActive(false);
        var popup = go.AddComponent<TestWorldPopup>();
        popup.text = new GameObject("Text", typeof(RectTransform)).AddComponent<Text>();
        popup.text.transform.SetParent(go.transform, false);
        popup.image = new GameObject("Icon", typeof(RectTransform)).AddComponent<Image>();
        popup.image.transform.SetParent(go.transform, false);
        // Shorter than the label's 0.95, so this popup is still up after five frames and gone
        // after the sixth.
        popup.duration = 0.45f;
        return popup;
    }

    /// <summary>
    /// The columns are text, whether a sprite is given, and whether the text and the image should
    /// then be shown. A missing part has its object switched off, and with neither given both are
    /// off.
    /// </summary>
    public static TheoryData<string?, bool, bool, bool> Contents => new()
    {
        { "+5", false, true, false },
        { "+5", true, true, true },
        { null, true, false, true },
        { null, false, false, false },
    };

    [Theory]
    [MemberData(nameof(Contents))]
    public void A_label_shows_only_the_parts_it_was_given_rises_a_share_of_the_screen_and_goes_back_to_the_pool(
        string? text, bool withSprite, bool textShown, bool imageShown)
    {
        // Slowed to a quarter so that a label running on scaled time would still be in flight when
        // the asserts below expect it to be finished.
        Time.timeScale = 0.25f;
        var popup = Pool.Get<UIPopup>(UIPopup.SimpleSubtype)!;
        var sprite = withSprite ? Zorodes.Engine.Assets.AssetCatalog.Instance.Sprites.Get(Zorodes.Engine.Assets.SpriteIds.Circle) : null;
        popup.Show(new PopupData { text = text, sprite = sprite, position = new Vector3(300f, 400f, 0f) });
        Assert.Equal((textShown, imageShown), (popup.text!.gameObject.activeSelf, popup.image!.gameObject.activeSelf));

        // Unscaled time: one second of frames whatever the time scale.
        Frames(9);
        Assert.Contains(popup, _pool.ActiveObjects);
        Frame();
        // After ten frames the label has completed its rise, 400 + 0.1 × 1920 = 592, and the next
        // frame hands it back.
        Assert.Equal(400f + 192f, popup.transform.position.Y, 1f);
        Frame();
        Assert.DoesNotContain(popup, _pool.ActiveObjects);
        Assert.False(popup.gameObject.activeSelf);
        // Getting the same instance again shows that it was really returned and can be reused.
        Assert.Same(popup, Pool.Get<UIPopup>(UIPopup.SimpleSubtype));
    }

    [Fact]
    public void Force_push_stops_a_label_and_returns_it_at_once()
    {
        var popup = Pool.Get<UIPopup>(UIPopup.SimpleSubtype)!;
        popup.Show(new PopupData { text = "x" });
        Frame();
        popup.ForcePush();
        Assert.False(popup.IsAnimating);
        Assert.DoesNotContain(popup, _pool.ActiveObjects);
        // Runs well past the label's duration, so an animation still alive after ForcePush would
        // have time to show up as a warning.
        Frames(15);
        Assert.Empty(Logs.Warnings);
    }

    [Fact]
    public void A_world_popup_lives_its_duration_plus_one_frame_on_game_time_and_rises_along_world_up()
    {
        var popup = Pool.Get<TestWorldPopup>(null)!;
        popup.Show(new PopupData { text = "7", color = new Zorodes.Engine.Rendering.Color(1f, 0f, 0f), position = new Vector3(2f, 0f, 1f) });
        Frames(5);
        Assert.Contains(popup, _pool.ActiveObjects);
        // The template sets no rise, so the default applies: Y goes from 0 to 1 while X and Z stay
        // put.
        Assert.Equal(new Vector3(2f, 1f, 1f), popup.transform.localPosition);
        Frame();
        Assert.DoesNotContain(popup, _pool.ActiveObjects);
    }

    [Fact]
    public void Showing_without_data_is_logged_and_returns_the_popup()
    {
        var popup = Pool.Get<UIPopup>(UIPopup.SimpleSubtype)!;
        // Null data must not strand the popup as active: it goes back to the pool and a warning is
        // logged.
        popup.Show(null!);
        Assert.DoesNotContain(popup, _pool.ActiveObjects);
        Assert.Contains(Logs.Warnings, w => w.StartsWith("[UIPopup]", StringComparison.Ordinal));
    }

    public override void Dispose()
    {
        // The time scale is static, so the 0.25 set by the label test would otherwise carry over
        // into later tests.
        Time.timeScale = 1f;
        base.Dispose();
    }
}
