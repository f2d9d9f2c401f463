using System.Runtime.InteropServices;

namespace FiveBanners.Engine;

/// <param name="Color">Premultiplied RGBA. An alpha of 0 with colour left in it adds light.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Vector4 Color, Vector2 Uv);
