namespace Zorodes.Engine.Scenery;

/// <summary>A renderer's sorting layer name with its value looked up once per change, not every frame.</summary>
internal struct SortingLayerCache
{
    private string? _name;
    private int _version;
    private int _value;
    private bool _valid;

    public int ValueOf(string? name)
    {
        if (_valid && _version == SortingLayers.Version && string.Equals(name, _name, StringComparison.Ordinal)) return _value;
        _name = name;
        _version = SortingLayers.Version;
        _value = SortingLayers.ValueOf(name);
        _valid = true;
        return _value;
    }
}
