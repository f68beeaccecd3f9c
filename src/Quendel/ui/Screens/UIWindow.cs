/// <summary>A screen opened with a data record.</summary>
public abstract class UIWindow<T> : UIScreen
{
    public T? data;

    /// <summary>On an open window only the record changes: no redraw, no events.</summary>
    public void Open(T data)
    {
        this.data = data;
        Show(true);
    }
}
