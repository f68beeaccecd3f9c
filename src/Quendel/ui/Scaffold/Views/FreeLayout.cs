/*
 * Adds a row or column layout group to an object and passes it through one shared helper, so a
 * setting changed there reaches both kinds.
 */
namespace Scaffold.Views;

/// <summary>Rows and columns whose children keep the sizes they were built with: the layout only places them.</summary>
public static class FreeLayout
{
    public static HorizontalLayoutGroup Row(RectTransform rect, float spacing, TextAnchor alignment = TextAnchor.MiddleCenter) =>
        Free(rect.gameObject.AddComponent<HorizontalLayoutGroup>(), spacing, alignment);

    public static VerticalLayoutGroup Column(RectTransform rect, float spacing, TextAnchor alignment = TextAnchor.UpperCenter) =>
        Free(rect.gameObject.AddComponent<VerticalLayoutGroup>(), spacing, alignment);

    private static T Free<T>(T layout, float spacing, TextAnchor alignment) where T : HorizontalOrVerticalLayoutGroup
    {
        layout.spacing = spacing;
        layout.childAlignment = alignment;
        layout.childControlWidth = layout.childControlHeight = false;
        // Without this, spare room would be shared out between the children; off, three 100-wide
        // children at spacing 10 stay a 320-wide run, placed by the alignment.
        layout.childForceExpandWidth = layout.childForceExpandHeight = false;
        return layout;
    }
}
