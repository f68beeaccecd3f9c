namespace ZorodePass.Interfaces;

public interface IZorodePassMainDataProvider
{
    /// <summary>The setting as an int, float or string; a missing or unconvertible one is logged and reads as the default.</summary>
    T? GetValue<T>(EZorodePassMainType mainType);
}
