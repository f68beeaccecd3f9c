/*
 * Defines one mark, End, besides the zero default None.
 */
namespace Interior.Data;

public enum InteriorAnimationEventType
{
    None = 0,
    End = 1,
}
