namespace HardUpdate.Interfaces;

public interface IHardUpdateController
{
    /// <summary>Starts the store's way to update and returns at once; start-up does not continue after it.</summary>
    void TryUpdate();
}
