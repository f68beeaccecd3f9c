/*
 * Checks how a drawer deals a mixed list of values out to its sprite and text slots, and that its
 * root stays hidden after Init until the drawer is refreshed and drawn.
 */
using Quendel.Tests.Scheduling;
using WorldViews.Views;
using Zorodes.Engine;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.Scenery;

namespace Quendel.Tests.WorldViews;

public sealed class WorldDrawerTests : FrameTestBase
{
    [Fact]
    public void ValuesFillSpritesAndTextsInOrderAndSkipTheRest()
    {
        var drawer = new GameObject("drawer").AddComponent<WorldDrawer>();
        var root = new GameObject("root");
        root.transform.SetParent(drawer.transform, false);
        drawer.rootT = root.transform;
        drawer.spriteArray = [root.AddComponent<SpriteRenderer>(), new GameObject("s2").AddComponent<SpriteRenderer>()];
        drawer.textArray = [root.AddComponent<WorldText>()];
        var icon = Sprite.Create(new Texture2D(2, 2));

        // Sprites and colours share the sprite slots in order: the icon takes the first and red
        // the second, so blue finds none. "Kiosk" takes the only text slot, and "extra" and 5 are
        // skipped.
        drawer.Init(icon, Color.red, Color.blue, "Kiosk", "extra", 5);

        Assert.False(root.activeSelf);
        Assert.Same(icon, drawer.spriteArray[0].sprite);
        Assert.Equal(Color.white, drawer.spriteArray[0].color);
        Assert.Equal(Color.red, drawer.spriteArray[1].color);
        Assert.Null(drawer.spriteArray[1].sprite);
        Assert.Equal("Kiosk", drawer.textArray[0].text);

        // Dealing starts again at the first slot, so green lands on the icon's renderer.
        drawer.Refresh(Color.green);
        drawer.Draw();

        Assert.Equal(Color.green, drawer.spriteArray[0].color);
        Assert.True(root.activeSelf);
    }
}
