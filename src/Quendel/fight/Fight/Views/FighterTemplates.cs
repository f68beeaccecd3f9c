/*
 * Assembles fighter objects, their health bars and the flat ground markers entirely in code.
 * CreateFighter does the real work: it adds the Fighter, its trigger capsule and the bar from
 * HealthBar, then stores both parts on the Fighter. CreateTemplate wraps it and switches the
 * result off. Markers are separate and also come back inactive, so whoever copies a template or
 * marker has to deal with its active state.
 */
using Zorodes.Engine.Physics;

namespace Fight.Views;

/// <summary>Builds the fighter templates (tap capsule, health bar over the head) and the ground markers of the ally line.</summary>
public static class FighterTemplates
{
    public static readonly Color AllyBar = Color.FromHex("#35C46A");
    public static readonly Color EnemyBar = Color.FromHex("#FF5A4E");
    public static readonly Color BossBar = Color.FromHex("#B46BFF");

    /// <summary>
    /// A null barColor falls back to the ally green, so enemies and bosses must pass their own
    /// colour.
    /// </summary>
    public static Fighter CreateFighter(Transform? parent, Color? barColor = null, string name = "Fighter")
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        var fighter = go.AddComponent<Fighter>();
        var capsule = go.AddComponent<CapsuleCollider>();
        // Centre 0.8 with height 1.6 makes the capsule run from the object's origin (0) up to 1.6;
        // the health bar at 1.9 clears its top by 0.3. Change these together.
        capsule.center = new Vector3(0f, 0.8f, 0f);
        capsule.radius = 0.35f;
        capsule.height = 1.6f;
        capsule.isTrigger = true;
        fighter.trigger = capsule;
        fighter.healthBar = HealthBar(go.transform, barColor ?? AllyBar);
        return fighter;
    }

    /// <summary>An inactive template under <paramref name="holder"/>; the manager copies it per fighter.</summary>
    public static Fighter CreateTemplate(Transform holder, Color barColor, string name)
    {
        var fighter = CreateFighter(holder, barColor, name);
        fighter.gameObject.SetActive(false);
        return fighter;
    }

    /// <summary>
    /// The radius is doubled into the x and z scale, so 0.45 gives 0.9 across, while the 0.02 y
    /// scale flattens the cylinder into a disc.
    /// </summary>
    public static GameObject CreateMarker(Transform holder, string name, Color color, float radius)
    {
        var go = new GameObject(name);
        go.transform.SetParent(holder, false);
        var ring = go.AddComponent<MeshRenderer>();
        ring.shape = PrimitiveShape.Cylinder;
        ring.color = color;
        go.transform.localScale = new Vector3(radius * 2f, 0.02f, radius * 2f);
        go.SetActive(false);
        return go;
    }

    private static SpriteProgressbar HealthBar(Transform parent, Color fill)
    {
        var root = new GameObject("HealthBar");
        root.transform.SetParent(parent, false);
        root.transform.localPosition = new Vector3(0f, 1.9f, 0f);
        // Built inactive: the bar reads its sprites when it wakes.
        root.SetActive(false);
        var white = Sprite.Create(Texture2D.whiteTexture, 1f);
        var bg = new GameObject("Bg");
        bg.transform.SetParent(root.transform, false);
        bg.transform.localScale = new Vector3(1f, 0.14f, 1f);
        var bgRend = bg.AddComponent<SpriteRenderer>();
        bgRend.sprite = white;
        bgRend.color = Color.FromHex("#1B2030");
        var fg = new GameObject("Fill");
        fg.transform.SetParent(root.transform, false);
        // The small z offset and the higher sorting order both keep the fill in front of the
        // background.
        fg.transform.localPosition = new Vector3(0f, 0f, -0.01f);
        // Slightly smaller than the 1 by 0.14 background, leaving a dark border of 0.025 at each
        // end and 0.02 above and below.
        fg.transform.localScale = new Vector3(0.95f, 0.1f, 1f);
        var fillRend = fg.AddComponent<SpriteRenderer>();
        fillRend.sprite = white;
        fillRend.color = fill;
        fillRend.sortingOrder = 1;
        var bar = root.AddComponent<SpriteProgressbar>();
        bar.bgT = bg.transform;
        bar.fillT = fg.transform;
        bar.bgRend = bgRend;
        bar.fillRend = fillRend;
        bar.faceCamera = true;
        // Activation must come after the transforms and renderers are assigned, because the bar
        // reads them on waking.
        root.SetActive(true);
        return bar;
    }
}
