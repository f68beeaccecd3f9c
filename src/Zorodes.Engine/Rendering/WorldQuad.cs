using System.Numerics;

namespace Zorodes.Engine.Rendering;

/// <summary>Four world-space corners of a flat quad, anticlockwise from the bottom-left as seen from its front.</summary>
public readonly record struct WorldQuad(Vector3 bottomLeft, Vector3 bottomRight, Vector3 topRight, Vector3 topLeft);
