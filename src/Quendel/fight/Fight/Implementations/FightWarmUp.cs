namespace Fight.Implementations;

/// <summary>
/// Readies the first fight in quiet frames after Ready: the code of the fight scene, its HUD and popups compiled and
/// the yards painted, which the frame that opens the first fight otherwise does all at once.
/// </summary>
public sealed class FightWarmUp
{
    [Zorodes.Engine.DI.Inject]
    public FightWarmUp([Zorodes.Engine.DI.InjectOptional] Lazy<FightHud.Implementations.FightUIController>? hud = null)
    {
        static bool Fighting() => Game.gameMode == GameMode.Fight;
        IdleWork.Enqueue("fight code", CodeWarmUp.Namespaces(typeof(FightManager).Assembly,
            "Fight", "FightHud", "FightBegin", "FightEnd", "FightEntry", "FightSpeed", "Superpunch", "ResultPopups", "ZorodeCardDrawers",
            "ZorodeCharacter", "ZorodeCards", "ZorodeAbilities", "Drawers", "Effects", "ColorPresets",
            "FightExperience", "WorldViews", "Popups", "Sound", "ModifierStacks"), Fighting);
        // What a fight is the first to run outside its own namespaces: its sounds, hit popups, particles and animation
        // events. Left cold, they compile during the first exchange of blows and keep the fight's own code from being
        // recompiled optimized for as long as they do.
        IdleWork.Enqueue("fight callers", CodeWarmUp.TypesAndNested(
                typeof(MSound), typeof(MSoundInstance), typeof(MSoundPlayer), typeof(Pool), typeof(PoolObject), typeof(MRandom),
                typeof(Zorodes.Engine.MonoBehaviour), typeof(Zorodes.Engine.Transform), typeof(Zorodes.Engine.Rendering.Camera),
                typeof(Settings.Implementations.UserSettingsStorage), typeof(TimeManagement.Implementations.GameTimeScale),
                typeof(ZorodeCore.Implementations.ZorodeManager), typeof(Stats.Data.StatContainer<float>), typeof(Minigames.Implementations.PopupDetails),
                typeof(Zorodes.Engine.ContextLocal<(int, Random?)>),
                typeof(List<ZorodeAbilities.Data.EZorodeAbilityType>), typeof(List<ZorodeAbilities.Data.EZorodeAbilityType>.Enumerator))
            .Concat(CodeWarmUp.WorldScene())
            .Concat(CodeWarmUp.Namespaces(typeof(Zorodes.Engine.Scenery.ParticleEmitter).Assembly,
                "Zorodes.Engine.Scenery", "Zorodes.Engine.Animation", "Zorodes.Engine.Audio", "Zorodes.Engine.Physics")), Fighting);
        // Every layout of every district's colours: a district's second and third yards are as likely to come first.
        IdleWork.Enqueue("fight yards", Enumerable.Range(0, FightBackgrounds.LocationCount * FightBackgrounds.LayoutCount)
            .Select(static i => (Action)(() => FightBackgrounds.Get(i / FightBackgrounds.LayoutCount, i % FightBackgrounds.LayoutCount).texture.Prepaint())), Fighting);
        // The HUD is resolved only when its turn comes, not at start-up.
        if (hud is not null) IdleWork.Enqueue("fight hud", Later(() => hud.Value.Prepare()), Fighting);
    }

    private static IEnumerable<Action> Later(Func<IEnumerable<Action>> pieces)
    {
        foreach (var piece in pieces()) yield return piece;
    }
}
