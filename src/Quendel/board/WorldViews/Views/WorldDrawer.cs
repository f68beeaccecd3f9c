/*
 * Hands out loosely typed values to renderers and texts by runtime type. Init hides the root and
 * fills the slots, Refresh refills them without touching visibility, and Draw shows the root.
 */
namespace WorldViews.Views;

/// <summary>Fills a set of world sprites and texts from a list of values, in order; can face the camera.</summary>
public class WorldDrawer : MonoBehaviour
{
    public Transform? rootT;
    public SpriteRenderer[] spriteArray = [];
    public WorldText[] textArray = [];
    public bool faceCamera;
    public Transform? cameraTransform;
    private int spriteArrayCounter;
    private int textArrayCounter;

    public void Init(params object?[] values)
    {
        if (faceCamera && cameraTransform is null) cameraTransform = Camera.main?.transform;
        rootT?.gameObject.SetActive(false);
        Refresh(values);
    }

    public void Refresh(params object?[] values)
    {
        // Each refresh starts again at the first slots; slots that receive no value keep what they
        // had.
        spriteArrayCounter = 0;
        textArrayCounter = 0;
        foreach (var v in values)
        {
            // Sprites and colours advance one shared counter, so a sprite followed by a colour
            // lands on renderers 0 and 1. A null, another type or a value beyond the last slot
            // matches no case and is skipped without moving a counter.
            switch (v)
            {
                case Sprite sprite when spriteArrayCounter < spriteArray.Length:
                    spriteArray[spriteArrayCounter++].sprite = sprite;
                    break;
                case Color color when spriteArrayCounter < spriteArray.Length:
                    spriteArray[spriteArrayCounter++].color = color;
                    break;
                case string s when textArrayCounter < textArray.Length:
                    textArray[textArrayCounter++].text = s;
                    break;
            }
        }
    }

    public void Draw() => rootT?.gameObject.SetActive(true);

    protected override void Update()
    {
        if (faceCamera && cameraTransform is not null) transform.eulerAngles = cameraTransform.eulerAngles;
    }
}
