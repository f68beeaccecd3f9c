namespace Superpunch.Implementations;

/// <summary>Indexes the Superkick table by hero level; a repeated level keeps its first row.</summary>
public sealed class SuperkickDataProvider : HeroLevelTable<SuperkickDataProvider, SuperkickData>, ISuperkickDataProvider
{
    [Inject]
    public SuperkickDataProvider(IRemoteConfigs remoteConfigs) : base(remoteConfigs, ERemoteConfigs.Superkick, static r => r.HeroLevel) { }

    /// <summary>A provider over given rows, for tools and tests.</summary>
    public SuperkickDataProvider(IEnumerable<SuperkickData?> rows) : base(rows, ERemoteConfigs.Superkick, static r => r.HeroLevel) { }

    protected override string WithoutTable => "no superpunch this run";
}
