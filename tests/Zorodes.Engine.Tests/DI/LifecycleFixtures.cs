/*
 * Supplies classes whose constructors and lifecycle methods write lines such as "TickA.ctor" and
 * "TickA.Tick" into one shared Journal, so a test can compare the whole call order as a list. The
 * Journal arrives through the constructor and must therefore be bound before any of these classes
 * is built. The throwing variants raise an exception in place of their line, and InlineInstaller
 * lets a test pass its bindings as a lambda.
 */
using Zorodes.Engine.DI;
using static Zorodes.Engine.Tests.DI.Fixtures;

namespace Zorodes.Engine.Tests.DI;

/// <summary>Objects that record construction and lifecycle calls into a journal.</summary>
public static class LifecycleFixtures
{
    /// <summary>Writes "Name.ctor" and each lifecycle call into the bound journal.</summary>
    public abstract class Recording
    {
        protected Recording(Journal journal)
        {
            Journal = journal;
            // Name reads the runtime type, so this base constructor already writes the derived
            // class's name. Journal has to be assigned first because this line uses it.
            Journal.Add($"{Name}.ctor");
        }

        protected Journal Journal { get; }

        protected string Name => GetType().Name;
    }

    public sealed class TickA(Journal j) : Recording(j), ITickable, ILateTickable, IFixedTickable
    {
        public void Tick() => Journal.Add("TickA.Tick");
        public void LateTick() => Journal.Add("TickA.LateTick");
        public void FixedTick() => Journal.Add("TickA.FixedTick");
    }

    public sealed class TickB(Journal j) : Recording(j), ITickable, IFixedTickable
    {
        public void Tick() => Journal.Add("TickB.Tick");
        public void FixedTick() => Journal.Add("TickB.FixedTick");
    }

    public sealed class TickC(Journal j) : Recording(j), ILateTickable, ITickable
    {
        public void Tick() => Journal.Add("TickC.Tick");
        public void LateTick() => Journal.Add("TickC.LateTick");
    }

    public sealed class ThrowingTick(Journal j) : Recording(j), ITickable
    {
        /// <summary>
        /// Throws before writing anything, so in the journal only the "ThrowingTick.ctor" line
        /// shows that this object exists.
        /// </summary>
        public void Tick() => throw new InvalidOperationException("tick failed");
    }

    public sealed class Root1(Journal j) : Recording(j);

    public sealed class Root2(Journal j) : Recording(j);

    public sealed class Plain(Journal j) : Recording(j);

    public sealed class Init1(Journal j) : Recording(j), IContainerInitializable
    {
        public void Initialize() => Journal.Add("Init1.Initialize");
    }

    public sealed class Init2(Journal j) : Recording(j), IContainerInitializable
    {
        public void Initialize() => Journal.Add("Init2.Initialize");
    }

    public sealed class Disp1(Journal j) : Recording(j), IDisposable
    {
        public void Dispose() => Journal.Add("Disp1.Dispose");
    }

    public sealed class Disp2(Journal j) : Recording(j), IDisposable
    {
        /// <summary>
        /// Leaves no journal line; a test sees this call only through the exception or its effect
        /// on other objects.
        /// </summary>
        public void Dispose() => throw new InvalidOperationException("dispose failed");
    }

    public sealed class Disp3(Journal j) : Recording(j), IDisposable
    {
        public void Dispose() => Journal.Add("Disp3.Dispose");
    }

    /// <summary>Runs an arbitrary binding action, so a test can state its bindings inline.</summary>
    public sealed class InlineInstaller(Action<DiContainer> install) : Installer
    {
        /// <summary>
        /// The action runs when InstallBindings is called, not when the installer is created, and
        /// receives the installer's own Container.
        /// </summary>
        public override void InstallBindings() => install(Container);
    }
}
