namespace WorldViews.Implementations;

/// <summary>The pooled templates of the world views, built in code; add them to the pool's templates before Pool.Init.</summary>
public static class WorldViewTemplates
{
    public const string BoardPopup = "popup_rovuvora";
    public const string FightPopup = "popup_world";
    public const string BarSegment = "bar_segment";

    public const string HolderName = "WorldViewTemplates";

    /// <summary>The templates the running game's pool starts with, under a hidden holder that outlives scene loads.</summary>
    public static List<PoolObject> CreateForGame()
    {
        var holder = new GameObject(HolderName);
        EngineObject.DontDestroyOnLoad(holder);
        return Create(holder.transform);
    }

    public static List<PoolObject> Create(Transform? holder = null)
    {
        var board = Popup(BoardPopup, 1.2f, 1.5f, 1f, 4, holder);
        var fight = Popup(FightPopup, 0.9f, 1f, 1.2f, 6, holder);
        fight.keepInView = true;
        var segment = new GameObject("BarSegment").AddComponent<MPoolObject>();
        segment.poolObjectSubtype = BarSegment;
        segment.initialSpawnCount = 20;
        var quad = segment.gameObject.AddComponent<SpriteRenderer>();
        quad.sprite = Sprite.Create(Texture2D.whiteTexture, 20f);
        segment.gameObject.SetActive(false);
        segment.transform.SetParent(holder, false);
        return [board, fight, segment];
    }

    /// <summary>Adds the fight popup template to the shared pool once; the fight scene pops its damage and ability labels from it.</summary>
    public static void EnsureFightPopup()
    {
        var pool = Pool.Instance;
        if (pool is null) return;
        foreach (var p in pool.prefabs)
            if (p is WorldPopup { poolObjectSubtype: FightPopup }) return;
        var holder = new GameObject("FightPopupTemplate");
        EngineObject.DontDestroyOnLoad(holder);
        var fight = Popup(FightPopup, 0.9f, 1f, 1.2f, 0, holder.transform);
        // A battle's labels stay readable: inside the window, whichever way the fight camera moves.
        fight.keepInView = true;
        pool.prefabs.Add(fight);
    }

    private static WorldPopup Popup(string subtype, float duration, float moveTo, float scaleTo, int spawn, Transform? holder)
    {
        var go = new GameObject("WorldPopup_" + subtype);
        go.SetActive(false);
        go.transform.SetParent(holder, false);
        var popup = go.AddComponent<WorldPopup>();
        popup.poolObjectSubtype = subtype;
        popup.initialSpawnCount = spawn;
        popup.duration = duration;
        popup.moveTo = moveTo;
        popup.scaleTo = scaleTo;
        popup.faceCamera = true;
        popup.text = go.AddComponent<WorldText>();
        popup.text.size = 0.6f;
        popup.text.outline = true;
        popup.image = go.AddComponent<SpriteRenderer>();
        popup.image.billboard = true;
        return popup;
    }
}
