using System.Runtime.InteropServices;

namespace Vantrel.Engine;

/// <summary>Blended, unlit quads in drawing order, merged into as few batches as that order allows.</summary>
public sealed class QuadBuffer
{
    private readonly List<QuadVertex> _vertices = [];
    private readonly List<QuadBatch> _batches = [];

    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<QuadBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    public int QuadCount => _vertices.Count / 4;

    /// <summary>The corners go round the quad, either way; it is drawn as the triangles abc and acd.</summary>
    public void Add(Texture? texture, Rect? clip, in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d)
    {
        if (_batches is [.., var last] && last.Texture == texture && last.Clip == clip)
        {
            _batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        }
        else
        {
            _batches.Add(new QuadBatch(texture, clip, QuadCount, 1));
        }

        ReadOnlySpan<QuadVertex> corners = [a, b, c, d];
        _vertices.AddRange(corners);
    }

    public void Clear()
    {
        _vertices.Clear();
        _batches.Clear();
    }
}
