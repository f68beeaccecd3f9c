namespace HardUpdate.Interfaces;

public interface IHardUpdateChecker
{
    /// <summary>True when the remote list of retired bundle codes names this build's code.</summary>
    bool CheckHardUpdateEnabled();
}
