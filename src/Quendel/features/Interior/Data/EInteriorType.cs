/*
 * Kinds of interior; the scene builder tags its InteriorManager as Home.
 */
namespace Interior.Data;

public enum EInteriorType
{
    None = 0,
    Home = 1,
}
