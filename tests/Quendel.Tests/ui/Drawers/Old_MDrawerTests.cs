/*
 * Covers when the older drawer touches its button. Create wires a primary text and a labelled
 * button by hand, and one test then runs Show, Refresh and Show again on the same drawer, each
 * step relying on the state left by the one before.
 */
using Buttons;
using Drawers.Models;
using Drawers.Views;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine;
using Zorodes.Engine.UI;

namespace Quendel.Tests.Drawers;

public sealed class Old_MDrawerTests : StaticsTestBase
{
    private static Old_MDrawer Create()
    {
        var root = (RectTransform)new GameObject("old", typeof(RectTransform)).transform;
        var drawer = root.gameObject.AddComponent<Old_MDrawer>();
        drawer.primaryText = UIFactory.Child("primary", root).gameObject.AddComponent<Text>();
        var buttonObject = UIFactory.Child("button", root);
        var label = UIFactory.Child("label", buttonObject).gameObject.AddComponent<Text>();
        drawer.button = buttonObject.gameObject.AddComponent<Old_MButton>();
        drawer.button.contentText = label;
        return drawer;
    }

    [Fact]
    public void RefreshWithoutButtonTextLeavesTheButtonWhileShowAlwaysSetsInteractable()
    {
        var drawer = Create();
        drawer.Show(new MDrawerData { textPrimary = "a", buttonText = "Go", interactable = false });
        Assert.Equal(("Go", false), (drawer.button!.contentText!.text, drawer.button.interactable));

        // A null buttonText makes Refresh skip the button altogether: the primary text becomes
        // "b", but interactable = true is not applied and the button stays disabled.
        drawer.Refresh(new MDrawerData { textPrimary = "b", buttonText = null, interactable = true });
        Assert.Equal(("b", "Go", false), (drawer.primaryText!.text, drawer.button.contentText.text, drawer.button.interactable));

        // With the same null text and interactable = true, Show keeps the label "Go" yet enables
        // the button, which is the difference from Refresh.
        drawer.Show(new MDrawerData { buttonText = null, interactable = true });
        Assert.Equal(("Go", true), (drawer.button.contentText.text, drawer.button.interactable));
    }
}
