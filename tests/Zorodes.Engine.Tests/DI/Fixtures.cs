using Zorodes.Engine.DI;

namespace Zorodes.Engine.Tests.DI;

/// <summary>Small services shared by the container tests.</summary>
public static class Fixtures
{
    /// <summary>Shared event log the fixtures write to, bound as an instance.</summary>
    public sealed class Journal
    {
        public List<string> Lines { get; } = new();

        public void Add(string line) => Lines.Add(line);
    }

    public interface IService
    {
        string Name { get; }
    }

    public sealed class ServiceA : IService
    {
        public string Name => "A";
    }

    public sealed class ServiceB : IService
    {
        public string Name => "B";
    }

    public sealed class ServiceC : IService
    {
        public string Name => "C";
    }

    public interface IOther
    {
    }

    /// <summary>Implements two interfaces so AsSingle sharing across them shows.</summary>
    public sealed class Multi : IService, IOther
    {
        public static int Created;

        public Multi() => Created++;

        public string Name => "Multi";
    }
}
