using Vantrel.Engine.Audio;

namespace Vantrel.InGame;

/// <summary>One named sound of the stage's cue sheet.</summary>
public sealed class CueTrack(string name)
{
    public string Name { get; } = name;

    public AudioClip? Clip => QVResource.LoadAudioClip($"{ResourcesData.SE}/{Name}");

    public float Pitch { get; set; } = 1f;
}
