using System.Runtime.InteropServices;

namespace Vantrel.Engine.Rendering;

/// <summary>One renderer's share of a batch, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct MeshInstance(
    Vector3 Right, Vector3 Up, Vector3 Forward, Vector3 Position, Color Tint, Vector2 TextureOffset);
