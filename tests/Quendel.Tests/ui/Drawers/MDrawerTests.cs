/*
 * Checks how MDrawer hands a loose list of values to its widgets. Init and Refresh both take
 * values of mixed kinds and sort them by type: sprites and ImageData to images, strings and
 * TextData to texts, floats to bars, MButtonData to buttons. Each kind fills its own array in
 * order. Init also hides the drawer until Draw is called, whereas Refresh leaves its visibility as
 * it is. The last test covers the variant with an extra effect object.
 */
using Buttons;
using Drawers.Models;
using Drawers.Views;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.UI;
using Color = Zorodes.Engine.Rendering.Color;

namespace Quendel.Tests.Drawers;

public sealed class MDrawerTests : StaticsTestBase
{
    private const string T = DrawerFixture.TemplateText;
    private static readonly Sprite S1 = DrawerFixture.Sprite("s1");
    private static readonly Sprite S2 = DrawerFixture.Sprite("s2");
    private static readonly Sprite S3 = DrawerFixture.Sprite("s3");

    // values → (image 0, image 1, text 0, text 1, bar fill); "-" is an untouched image.
    public static TheoryData<object?[], string, string, string, string, float> FillOrderCases => new()
    {
        { [S1, "name", "value"], "s1", "-", "name", "value", 0f },
        { ["name", S1, 0.5f, "value"], "s1", "-", "name", "value", 0.5f },
        { ["a", "b", "c"], "-", "-", "a", "b", 0f },
        { [null, "a"], "-", "-", "a", T, 0f },
        { [S1, null, S2, S3], "s1", "s2", T, T, 0f },
        { [42, 1.5d, new object(), "a"], "-", "-", "a", T, 0f },
        { [0.25f, 0.75f], "-", "-", T, T, 0.25f },
        { [], "-", "-", T, T, 0f },
        { [new TextData("coloured"), "plain"], "-", "-", "coloured", "plain", 0f },
    };

    /// <summary>
    /// Each kind counts its own slots, so the order between kinds does not matter. In [S1, null,
    /// S2, S3] the null uses up no slot, S2 goes to image 1 and S3 is dropped because both images
    /// are taken. An int, a double or a plain object matches no widget and is skipped; of two
    /// floats the single bar keeps the first.
    /// </summary>
    [Theory]
    [MemberData(nameof(FillOrderCases))]
    public void EachValueFillsTheNextFreeWidgetOfItsKind(object?[] values, string image0, string image1, string text0, string text1, float bar)
    {
        var drawer = DrawerFixture.Create<MDrawer>();
        // Emptied first, so that the cases without a float can expect 0 and a bar that was not
        // touched is recognisable.
        drawer.progressbarArray[0].fillImage!.fillAmount = 0f;

        drawer.Init(values);

        // The template images have no sprite, so a missing name is reported as the dash used in
        // the cases.
        Assert.Equal(image0, drawer.imageArray[0].sprite?.name ?? "-");
        Assert.Equal(image1, drawer.imageArray[1].sprite?.name ?? "-");
        Assert.Equal(text0, drawer.textArray[0].text);
        Assert.Equal(text1, drawer.textArray[1].text);
        Assert.Equal(bar, drawer.progressbarArray[0].fillImage!.fillAmount, 5);
    }

    [Fact]
    public void ImageDataWithoutAFillMethodKeepsTheImagesFillAndSprite()
    {
        var drawer = DrawerFixture.Create<MDrawer>();
        var image = drawer.imageArray[0];
        image.sprite = S1;
        image.type = ImageType.Sliced;
        image.fillAmount = 0.6f;
        var tint = new Color(0.2f, 0.4f, 0.6f, 1f);

        // The first value has no fill method and no sprite, the second has both, so the two
        // branches are seen side by side.
        drawer.Init(new ImageData { color = tint, fillAmount = 0f }, new ImageData { sprite = S2, fillMethod = FillMethod.Vertical, type = ImageType.Filled, fillAmount = 0.3f });

        // Only the tint changes: without a fill method the given fillAmount of 0 is ignored and
        // 0.6 stays, the type stays Sliced, and a null sprite does not erase S1.
        Assert.Equal((S1, tint, ImageType.Sliced, 0.6f), (image.sprite, image.color, image.type, image.fillAmount));
        var second = drawer.imageArray[1];
        Assert.Equal((S2, ImageType.Filled, FillMethod.Vertical), (second.sprite, second.type, second.fillMethod));
        Assert.Equal(0.3f, second.fillAmount, 5);
    }

    [Fact]
    public void TextDataColourIsAppliedOnlyWhenGiven()
    {
        var drawer = DrawerFixture.Create<MDrawer>();
        // Read before Init, as the second text must keep exactly this colour.
        var template = drawer.textArray[1].color;
        var red = new Color(1f, 0f, 0f, 1f);

        drawer.Init(new TextData("a", red), new TextData(null));

        Assert.Equal(red, drawer.textArray[0].color);
        // A null text is written as an empty string, so the template text does not remain, while a
        // missing colour changes nothing.
        Assert.Equal(("", template), (drawer.textArray[1].text, drawer.textArray[1].color));
    }

    /// <summary>
    /// Init on a visible drawer hides it; Refresh leaves a visible one visible and a hidden one
    /// hidden. Draw ends up visible from any of the three states.
    /// </summary>
    [Theory]
    [InlineData(true, true, false)]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    public void InitHidesUntilDrawWhileRefreshKeepsTheVisibility(bool init, bool shownBefore, bool shownAfter)
    {
        var drawer = DrawerFixture.Create<MDrawer>();
        drawer.rootT!.gameObject.SetActive(shownBefore);

        if (init) drawer.Init("a");
        else drawer.Refresh("a");

        Assert.Equal(shownAfter, drawer.rootT.gameObject.activeSelf);
        drawer.Draw();
        Assert.True(drawer.rootT.gameObject.activeSelf);
    }

    [Fact]
    public void ButtonDataGoesToTheButtonOnInitAndRefresh()
    {
        var drawer = DrawerFixture.Create<MDrawer>();
        var button = drawer.GetButton(0);

        // The button data is the sole value passed, yet it reaches button 0, because values are
        // matched by type and not by position.
        drawer.Init(new MButtonData { text = "Buy", interactable = false });
        Assert.Equal(("Buy", false), (button.buttonText?.text, button.interactable));

        // Both fields differ from the first call, so a Refresh that skipped the button would be
        // noticed.
        drawer.Refresh(new MButtonData { text = "Max", interactable = true });
        Assert.Equal(("Max", true), (button.buttonText?.text, button.interactable));
    }

    [Fact]
    public void EffectDrawerSwitchesItsEffectAndToleratesNone()
    {
        var drawer = DrawerFixture.Create<MDrawerWithEffect>();
        Assert.False(drawer.IsEffectActive());
        // With no effect assigned this call must simply do nothing; a thrown exception would end
        // the test here.
        drawer.SetEffectActive(true);

        drawer.visualEffect = new Zorodes.Engine.GameObject("glow");
        // A new object starts active, so it is switched off first to show that both directions
        // work.
        drawer.SetEffectActive(false);
        Assert.False(drawer.IsEffectActive());
        drawer.SetEffectActive(true);
        Assert.True(drawer.IsEffectActive());
    }
}
