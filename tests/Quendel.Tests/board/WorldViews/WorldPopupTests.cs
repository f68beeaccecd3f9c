/*
 * Checks the life of a pooled popup: taken from the pool, shown with text or a sprite or neither,
 * animated over its duration and returned by itself. The constructor binds a pool with one
 * template lasting a second, and the tests advance time only through Frames. Each test then
 * compares the popup's transform, colours and active flag with the pool's active list.
 */
using System.Numerics;
using Quendel.Tests.Scheduling;
using Popups.Data;
using WorldViews.Implementations;
using WorldViews.Views;
using Zorodes.Engine;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.Scenery;

namespace Quendel.Tests.WorldViews;

public sealed class WorldPopupTests : FrameTestBase
{
    private readonly Pool _pool;

    public WorldPopupTests()
    {
        var template = new GameObject("popup").AddComponent<WorldPopup>();
        template.poolObjectSubtype = "popup_rovuvora";
        template.duration = 1f;
        template.moveTo = 2f;
        template.scaleTo = 1.5f;
        template.text = template.gameObject.AddComponent<WorldText>();
        template.image = template.gameObject.AddComponent<SpriteRenderer>();
        template.gameObject.SetActive(false);
        _pool = TestServices.Bind(new Pool([template]));
        _pool.Init();
    }

    /// <summary>
    /// Covers each mix of text and sprite, including neither: an empty popup must still run its
    /// time and go back to the pool.
    /// </summary>
    public static TheoryData<string?, bool> Contents => new()
    {
        { "+25", false },
        { null, true },
        { "+5", true },
        { null, false },
    };

    [Theory]
    [MemberData(nameof(Contents))]
    public void PopupShowsWhatItGotAndGoesBackToThePoolAfterItsDuration(string? text, bool withSprite)
    {
        var popup = Pool.Get<WorldPopup>("popup_rovuvora")!;
        var sprite = withSprite ? Sprite.Create(new Texture2D(2, 2)) : null;

        popup.Show(new PopupData { text = text, sprite = sprite, color = Color.yellow, position = new Vector3(1, 0, 3) });

        Assert.Equal(text is not null, popup.text!.enabled);
        Assert.Equal(withSprite, popup.image!.enabled);
        if (text is not null) Assert.Equal(text, popup.text.text);
        // Eight frames fall short of the one-second duration and the four after them pass it, so
        // the return is pinned between the two.
        Frames(8);
        Assert.True(popup.gameObject.activeSelf);
        Assert.Single(_pool.ActiveObjects);

        Frames(4);

        Assert.False(popup.gameObject.activeSelf);
        Assert.Empty(_pool.ActiveObjects);
        Assert.Empty(Logs.Warnings);
    }

    [Fact]
    public void AnimationRisesGrowsAndFades()
    {
        var popup = Pool.Get<WorldPopup>("popup_rovuvora")!;
        popup.Show(new PopupData { text = "+1", color = Color.green, position = new Vector3(1, 0, 3) });
        Assert.True(popup.transform.localScale.X < 0.2f);

        Frames(8);

        // The popup starts at height 0 and a scale under 0.2 and heads for moveTo 2 and scaleTo
        // 1.5, so late in its life both are near their targets.
        Assert.InRange(popup.transform.localPosition.Y, 1.6f, 2f);
        Assert.InRange(popup.transform.localScale.X, 1.2f, 1.5f);
        Assert.Equal(1f, popup.transform.localPosition.X, 3);
        // The gradient fades white to clear, so the base colour keeps its hue and loses alpha.
        Assert.InRange(popup.text!.color.a, 0.01f, 0.99f);
        Assert.Equal(Color.green.WithAlpha(popup.text.color.a), popup.text.color);
        // The image is tinted along with the text even though this popup has no sprite.
        Assert.Equal(popup.text.color, popup.image!.color);
    }

    [Theory]
    [InlineData(WorldViewTemplates.BoardPopup)]
    [InlineData(WorldViewTemplates.FightPopup)]
    public void BuiltInTemplatesServeBothSubtypes(string subtype)
    {
        // Binding this pool takes over from the constructor's, so the static Get below finds the
        // built-in templates.
        var pool = TestServices.Bind(new Pool(WorldViewTemplates.Create()));
        pool.Init();

        var popup = Pool.Get<WorldPopup>(subtype)!;
        popup.Show(new PopupData { text = "+10" });
        Frames(15);

        Assert.Empty(pool.ActiveObjects);
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void EarlyPushStopsTheAnimationAndShowingAgainRestarts()
    {
        var popup = Pool.Get<WorldPopup>("popup_rovuvora")!;
        popup.Show(new PopupData { text = "+1" });
        Frames(3);

        popup.Push();
        var frozen = popup.transform.localPosition;
        // Runs well past the duration: an animation still alive after the push would move the
        // popup or try to return it a second time.
        Frames(15);
        Assert.Equal(frozen, popup.transform.localPosition);
        Assert.Empty(Logs.Warnings);

        var again = Pool.Get<WorldPopup>("popup_rovuvora")!;
        // The pool hands out the same instance, so whatever the stopped run left behind must not
        // disturb the new one.
        Assert.Same(popup, again);
        again.Show(new PopupData { text = "+2" });
        Frames(5);
        // Showing again restarts the clock. After eight more frames, thirteen have passed since
        // "+2", longer than the duration, yet the popup is still up; it leaves only once "+3" has
        // had its own time.
        again.Show(new PopupData { text = "+3" });
        Frames(8);
        Assert.True(again.gameObject.activeSelf);
        Frames(4);
        Assert.Empty(_pool.ActiveObjects);
    }
}
