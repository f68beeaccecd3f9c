using Fight.Cheats;
using Fight.Implementations;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine;
using Zorodes.Engine.DI;

namespace Quendel.Tests.Battle;

/// <summary>A booted game's console fight at a window size, and the window-pixel geometry to judge how it is drawn.</summary>
public abstract class DrawnFightTest : HeadlessGameTest
{
    /// <summary>Boots at the size, starts a console fight and runs until every fighter stands in the yard.</summary>
    protected FightManager StartFight(int width, int height, int allies, int enemies, int district)
    {
        Screen.SetSize(width, height);
        Launch();
        RunUntilReady();
        var cheats = (FightCheats)ProjectContext.Instance.Container.Instantiate(typeof(FightCheats));
        cheats.Cmd_fight_start(allies, enemies, district);
        for (var i = 0; i < 60 && !(FightManager.HasInstance && FightManager.inst!.fighters.Count >= allies + enemies); i++) Frames(1);
        return FightManager.inst!;
    }

    protected static float Area(Rect r) => r.width * r.height;

    protected static float Shared(Rect a, Rect b) =>
        MathF.Max(0f, MathF.Min(a.xMax, b.xMax) - MathF.Max(a.xMin, b.xMin)) * MathF.Max(0f, MathF.Min(a.yMax, b.yMax) - MathF.Max(a.yMin, b.yMin));
}
