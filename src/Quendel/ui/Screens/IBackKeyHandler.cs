/// <summary>A view's answer to the device's back key (Esc on the desktop); false when it has nothing to do.</summary>
public interface IBackKeyHandler
{
    bool OnBackKey();
}
