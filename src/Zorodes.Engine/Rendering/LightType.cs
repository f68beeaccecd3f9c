/*
 * The kinds a Light can be; Light.type starts as Directional.
 */
namespace Zorodes.Engine.Rendering;

public enum LightType
{
    Directional,
}
