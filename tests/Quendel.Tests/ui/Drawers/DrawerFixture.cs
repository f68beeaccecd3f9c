/*
 * Builds ready-made drawers and named sprites for the drawer tests. Create puts a component of the
 * wanted drawer type on a new root, then adds child widgets and enters them in the drawer's arrays
 * in a fixed order, which the tests rely on when they expect values in slot 0 or 1.
 */
using Buttons;
using Drawers.Views;
using Progressbar.Views;
using Zorodes.Engine;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.UI;

namespace Quendel.Tests.Drawers;

/// <summary>A drawer with two images, two texts, one button and one progress bar, in the template's state.</summary>
internal static class DrawerFixture
{
    public const string TemplateText = "template";

    public static T Create<T>() where T : MDrawer
    {
        var root = (RectTransform)new GameObject("drawer", typeof(RectTransform)).transform;
        var drawer = root.gameObject.AddComponent<T>();
        drawer.rootT = root;
        for (var i = 0; i < 2; i++)
        {
            drawer.imageArray.Add(UIFactory.Child("image " + i, root).gameObject.AddComponent<Image>());
            var text = UIFactory.Child("text " + i, root).gameObject.AddComponent<Text>();
            // A visible starting text lets a test tell an untouched field from one that was set to
            // an empty string.
            text.text = TemplateText;
            drawer.textArray.Add(text);
        }

        var buttonObject = UIFactory.Child("button", root);
        // The label is a child of the button object and exists before the button component is
        // added; tests read it through buttonText.
        UIFactory.Child("label", buttonObject).gameObject.AddComponent<Text>();
        drawer.buttonArray.Add(buttonObject.gameObject.AddComponent<MButton_Click>());
        var bar = UIFactory.Child("bar", root).gameObject.AddComponent<MProgressbar>();
        // The bar shows its value through the fillAmount of the image assigned next, which is
        // where tests read it.
        bar._fillClassic = true;
        bar.fillImage = bar.gameObject.AddComponent<Image>();
        drawer.progressbarArray.Add(bar);
        return drawer;
    }

    public static Sprite Sprite(string name)
    {
        var sprite = Zorodes.Engine.Rendering.Sprite.Create(new Texture2D(2, 2));
        sprite.name = name;
        return sprite;
    }
}
