/*
 * Lists the scene load modes; Single is 0, the default value.
 */
namespace Zorodes.Engine;

public enum LoadSceneMode
{
    Single,
    Additive,
}
