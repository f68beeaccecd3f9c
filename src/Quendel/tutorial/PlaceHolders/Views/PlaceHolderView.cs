namespace PlaceHolders.Views;

/// <summary>
/// An anchor of the tutorial and the tooltips: a target, the image whose rectangle marks the place, and the button a
/// step may wait for.
/// </summary>
public sealed class PlaceHolderView : MonoBehaviour
{
    public ETarget _clickablePlace = ETarget.None;
    public Image? _placeImage;
    public ObservedButton? _observedButton;
    public MButton_Click? _button;

    public ETarget ClickablePlace => _clickablePlace;

    /// <summary>Adds the anchor to the image's object and registers it under its target.</summary>
    public static PlaceHolderView Register(ETarget target, Image image, MButton_Click? button = null, ObservedButton? observed = null)
    {
        var view = Attach(target, image.gameObject, image, button, observed);
        PlaceHolderDataProvider.Register(view);
        return view;
    }

    /// <summary>The anchor of an object found by a special look-up (a card, a quest line), made on first use.</summary>
    public static PlaceHolderView? ForObject(ETarget target, GameObject? go)
    {
        if (!go.IsAlive()) return null;
        var view = go!.GetComponent<PlaceHolderView>();
        if (view is not null)
        {
            view._clickablePlace = target;
            return view;
        }
        var image = go.GetComponent<Image>() ?? go.GetComponentInChildren<Image>();
        if (image is null) return null;
        return Attach(target, go, image, go.GetComponent<MButton_Click>(), go.GetComponent<ObservedButton>());
    }

    private static PlaceHolderView Attach(ETarget target, GameObject go, Image image, MButton_Click? button, ObservedButton? observed)
    {
        var view = go.GetComponent<PlaceHolderView>() ?? go.AddComponent<PlaceHolderView>();
        view._clickablePlace = target;
        view._placeImage = image;
        view._button = button;
        view._observedButton = observed;
        return view;
    }

    public Image? GetImage() => _placeImage;

    public RectTransform? GetRectTransform() => _placeImage?.rectTransform;

    public Rect GetRect() => GetRectTransform()?.rect ?? default;

    public Rect GetWorldRect() => GetRectTransform()?.GetWorldCornersAsRect() ?? default;

    /// <summary>The midpoint of the bottom-left and top-right world corners.</summary>
    public Vector2 GetCenter() => GetRectTransform() is { } rect ? PlaceHolderAnchors.WorldMidpoint(rect) : default;

    public ObservedButton? GetObservedButton()
    {
        if (_observedButton is null && _button is null) Log.Error("_observedButton is null");
        return _observedButton;
    }

    public MButton_Click? GetButton() => _button;
}
