using System.Numerics;

namespace Zorodes.Engine.UI;

/// <summary>Small builders for code-made screens, so every view makes its rect children the same way.</summary>
public static class UIFactory
{
    /// <summary>A new rect-transform child of <paramref name="parent"/>, at its default anchors.</summary>
    public static RectTransform Child(string name, Transform parent)
    {
        var rt = (RectTransform)new GameObject(name, typeof(RectTransform)).transform;
        rt.SetParent(parent, false);
        return rt;
    }

    /// <summary>A child that fills its parent.</summary>
    public static RectTransform Stretch(string name, Transform parent)
    {
        var rt = Child(name, parent);
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        rt.sizeDelta = Vector2.Zero;
        return rt;
    }
}
