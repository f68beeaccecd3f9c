using System.Numerics;
using Zorodes.Engine;
using Zorodes.Engine.UI;
using Color = Zorodes.Engine.Rendering.Color;

namespace Quendel.Tests.ButtonWidgets;

/// <summary>A button object with a face image and a label, built before the component so creation sees them.</summary>
internal static class ButtonFixture
{
    public static readonly Color Face = new(0.8f, 0.4f, 0.2f, 1f);

    public static T Create<T>(Action<GameObject>? decorate = null) where T : Component
    {
        Screen.SetSize(540, 960);
        var go = new GameObject("button", typeof(RectTransform));
        var image = go.AddComponent<Image>();
        image.color = Face;
        var label = new GameObject("label", typeof(RectTransform));
        label.transform.SetParent(go.transform, false);
        label.AddComponent<Text>();
        decorate?.Invoke(go);
        return go.AddComponent<T>();
    }

    public static PointerEventData At(float x, float y) => new(null) { position = new Vector2(x, y) };
}
