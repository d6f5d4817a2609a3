using System.Runtime.InteropServices;

namespace Vantrel.Engine;

/// <summary>A corner of a quad. The colour comes from <see cref="Color.PackPremultiplied"/>.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, uint Color);
