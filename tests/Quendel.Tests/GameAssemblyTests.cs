namespace Quendel.Tests;

public sealed class GameAssemblyTests
{
    [Fact]
    public void GameModuleKeepsTheNameSavesCarry()
    {
        // "$type" tags in save files end in ", Quendel"; renaming the assembly would orphan every save.
        Assert.Equal(GameAssembly.Name, typeof(GameAssembly).Assembly.GetName().Name);
        Assert.Null(typeof(GameAssembly).Namespace);
    }
}
