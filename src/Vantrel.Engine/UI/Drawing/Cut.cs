namespace Vantrel.Engine.UI;

/// <summary>Keeps what lies inside both half planes, fading in over <paramref name="Fade"/> from the first one.</summary>
internal readonly record struct Cut(HalfPlane First, HalfPlane? Second = null, float Fade = 0f);
