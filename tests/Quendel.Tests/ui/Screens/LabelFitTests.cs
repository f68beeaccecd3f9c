/*
 * Builds each label through a view builder, gives it a long text and checks that the text fits. A
 * test row names a label; the table maps that name to a function that builds the surrounding UI
 * and returns its Text. The test then writes the text, runs a frame and reads the overflow flag.
 */
using Zorodes.Engine;
using Zorodes.Engine.UI;

namespace Quendel.Tests.Screens;

/// <summary>Labels whose text varies, built by their real builders with the longest texts the game shows: none spills out of its frame.</summary>
public sealed class LabelFitTests : ScreenFixture
{
    private static readonly Dictionary<string, Func<Text>> Labels = new()
    {
        ["shop card title"] = static () =>
        {
            var templates = new GameObject("Templates", typeof(RectTransform));
            templates.AddComponent<Canvas>();
            return global::Shop.Views.ShopViewsBuilder.ProductCard(templates.transform, new global::Shop.Data.ShopProductTemplateData { Name = "Card" }, new global::Shop.Data.ShopVisualSettings()).title!;
        },
        ["fight banner power"] = static () => FightBanner().powerText!,
        ["fight banner name"] = static () => FightBanner().nameText!,
        ["dialogue speaker"] = static () =>
        {
            var canvas = new GameObject("Canvas", typeof(RectTransform));
            canvas.AddComponent<Canvas>();
            return global::DialogueWindow.Views.DialogueWindowBuilder.Create(canvas.transform, null)._nameLText!;
        },
    };

    private static global::Profile.Views.ProfileDrawer FightBanner()
    {
        var router = global::ResultPopups.Views.LootViewRouterBuilder.Create();
        global::FightHud.Views.FightPopupsBuilder.CreateFightPopup(router, null, null, null);
        // True includes inactive children, so the popup need not be shown first; the first drawer
        // found is the one measured.
        return router.GetComponentsInChildren<global::Profile.Views.ProfileDrawer>(true)[0];
    }

    [Theory]
    [InlineData("shop card title", "100000 rubles")]
    [InlineData("fight banner power", "eDPS: 54\n\nPower: 111")]
    [InlineData("fight banner name", "Uncle Sasha the Depot King")]
    [InlineData("dialogue speaker", "Boss of the Depot")]
    public void A_long_text_shrinks_to_stay_inside_its_frame(string label, string text)
    {
        // The key must match the table exactly: a row with an unknown name throws here.
        var target = Labels[label]();
        target.text = text;
        // The frame runs after the text changes, so the flag read below belongs to the new text.
        Frame();

        Assert.False(target.isTextOverflowing, $"'{text}' overflows the {label} at {target.appliedFontSize}");
    }
}
