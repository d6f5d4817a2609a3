namespace Vantrel.Engine;

/// <summary>
/// A run of quads that one draw call covers, or on a paged texture one for each run of them on a page. No texture means
/// plain white; the clip is in screen pixels.
/// </summary>
public readonly record struct QuadBatch(Texture? Texture, Rect? Clip, int FirstQuad, int QuadCount);
