namespace Vantrel.Engine.UI;

/// <summary>Keeps what lies inside both half planes, fading it in over <paramref name="Fade"/> from the first one's edge.</summary>
internal readonly record struct Cut(HalfPlane First, HalfPlane? Second = null, float Fade = 0f);
