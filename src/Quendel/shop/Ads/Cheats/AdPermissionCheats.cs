namespace Ads.Cheats;

/// <summary>Tester commands on the rewarded-ad limits; the target is an EAdTarget name.</summary>
public sealed class AdPermissionCheats
{
    private readonly AdPermissionController _permissions;

    public AdPermissionCheats(AdPermissionController permissions) => _permissions = permissions;

    public void Cmd_ChangeWatched(string adTarget, [ConsoleRange(0, CheatLimits.MaxCount)] int amount) => _permissions.SetWatched(Parse(adTarget), amount);

    public void Cmd_ChangeAvailable(string adTarget, [ConsoleRange(0, CheatLimits.MaxCount)] int amount) => _permissions.SetAvailable(Parse(adTarget), amount);

    public void Cmd_ClearPermission(string target) => _permissions.ResetPermission(Parse(target));

    /// <summary>A name that is no placement fails the command, so the console says so.</summary>
    private static EAdTarget Parse(string name)
    {
        if (Enum.TryParse<EAdTarget>(name, ignoreCase: false, out var target) && Enum.IsDefined(target) && !int.TryParse(name, out _)) return target;
        throw new ConsoleRefusedException($"'{name}' is not an ad target ({string.Join(", ", Enum.GetNames<EAdTarget>())})");
    }
}
