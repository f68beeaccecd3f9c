namespace Stats.Views;

/// <summary>One stat row of a tile window; the window picks the row whose value type and kind match the stat.</summary>
public abstract class StatDrawerBase : MonoBehaviour
{
    public EStatValueType valueType;
    public StatKind statKind;

    /// <summary>Set by the owning window: applies the bought level to its tile.</summary>
    public Action<int>? OnUpgrade;

    public virtual void Draw(int level, StatContainerBase statBase, bool showNext, string id) { }
}
