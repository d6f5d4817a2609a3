using Vantrel.Engine.Audio;

namespace Vantrel.InGame;

/// <summary>Plays the tracks of the stage's cue sheet while the player has sound on.</summary>
public sealed class AudioService : SingletonComponent<AudioService>
{
    private AudioSource? _cueController;

    public enum CueSheetType
    {
        SE = 0,
        BGM = 1,
    }

    public IReadOnlyList<CueTrack> _cueSheetAsset { get; init; } = [new(SoundBank.PickNut)];

    public void Play(string trackName) => Play(_cueSheetAsset.FirstOrDefault(track => track.Name == trackName));

    /// <summary>Gives what plays the track, or null when nothing does.</summary>
    public AudioSource? Play(int index) => Play(_cueSheetAsset[index]);

    /// <summary>The track keeps the pitch for later plays.</summary>
    public AudioSource? Play(int index, float pitch)
    {
        if (PlayerOptionService.I.Sound)
        {
            _cueSheetAsset[index].Pitch = pitch;
        }

        return Play(index);
    }

    public void Stop() => _cueController?.Stop();

    protected override void OnStart() => _cueController = Node.Add<AudioSource>();

    private AudioSource? Play(CueTrack? track)
    {
        if (!PlayerOptionService.I.Sound || track?.Clip is not { } clip)
        {
            return null;
        }

        _cueController?.PlayOneShot(clip, track.Pitch);
        return _cueController;
    }
}
