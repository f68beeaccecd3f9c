namespace Zorodes.Engine.Animation;

/// <summary>Who is binding a clip, for the warnings a bad track gives.</summary>
internal readonly record struct BindContext(string OwnerTag, string ClipName);
