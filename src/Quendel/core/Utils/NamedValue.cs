/// <summary>An authored value under a name; the asset database keeps its colours, curves and sprites as lists of these.</summary>
public class NamedValue<T>
{
    public string name = "";
    public T value = default!;

    public NamedValue() { }

    public NamedValue(string name, T value)
    {
        this.name = name;
        this.value = value;
    }
}
