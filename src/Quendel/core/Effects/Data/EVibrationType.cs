/*
 * Grades vibration strength in ascending order, so a larger number means stronger.
 */
namespace Effects.Data;

public enum EVibrationType
{
    Light = 0,
    Medium = 1,
    Heavy = 2,
}
