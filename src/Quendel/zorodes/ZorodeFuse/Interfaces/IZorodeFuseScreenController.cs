namespace ZorodeFuse.Interfaces;

/// <summary>Puts the fuse exchange in front of the player: the gang screen's fuse button, the fuse view and its confirmation.</summary>
public interface IZorodeFuseScreenController
{
    void ShowFuseView();

    void HideFuseView();
}
