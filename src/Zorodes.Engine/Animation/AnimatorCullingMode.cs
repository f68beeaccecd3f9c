namespace Zorodes.Engine.Animation;

/// <summary>Kept for code written against the editor engine; every animator always animates here.</summary>
public enum AnimatorCullingMode
{
    AlwaysAnimate,
    CullUpdateTransforms,
    CullCompletely,
}
