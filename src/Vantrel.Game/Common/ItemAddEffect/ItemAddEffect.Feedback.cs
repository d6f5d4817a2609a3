namespace Vantrel.Common;

public partial class ItemAddEffect
{
    private float _lastPlayShineEffecttime;
    private float _lastPlayIconPunchScaleTime;
    private float _lastPlaySeTime;
    private Tween? _punch;

    public bool _playGetSE { get; init; }

    public bool _playInhaleSE { get; init; }

    /// <summary>Every icon sounds as it appears, not only the first.</summary>
    public bool _multiPlayGetSE { get; init; }

    /// <summary>Every icon sounds as it lands, not only the first.</summary>
    public bool _multiPlayInhaleSE { get; init; }

    public TweenParam _iconPunchScaleParam { get; init; } = new();

    /// <summary>The least time between two sounds.</summary>
    public float _seDelay { get; init; } = 0.1f;

    /// <summary>The least time between two shines at the destination.</summary>
    public float _shineDelay { get; init; } = 0.1f;

    /// <summary>The least time between two punches of the destination.</summary>
    public float _iconScaleDelay { get; init; } = 0.1f;

    public required ParticleEmitter _shineEffect { get; init; }

    /// <summary>The burst where an icon appears. Without one, the shine serves.</summary>
    public ParticleEmitter? _onStartShineEffect { get; init; }

    public int _onStartShineEffectCount { get; init; } = 3;

    private static bool IsDue(ref float lastTime, float spacing)
    {
        var isDue = Clock.Time - lastTime >= spacing;
        lastTime = isDue ? Clock.Time : lastTime;
        return isDue;
    }

    private void OnAppear(RectNode icon, int index, string sound)
    {
        if (_onStartShineEffect is null)
        {
            Shine(icon.Position);
        }
        else
        {
            _onStartShineEffect.Node.Position = icon.Position;
            _onStartShineEffect.Emit(_onStartShineEffectCount);
        }

        if (_playGetSE && (_multiPlayGetSE || index == 0))
        {
            PlaySound(sound);
        }
    }

    private void OnArrive(RectNode icon, int index, RectNode dest, string sound)
    {
        if (_playInhaleSE && (_multiPlayInhaleSE || index == 0))
        {
            PlaySound(sound);
        }

        icon.SetActive(false);
        if (IsDue(ref _lastPlayShineEffecttime, _shineDelay))
        {
            Shine(icon.Position);
        }

        if (IsDue(ref _lastPlayIconPunchScaleTime, _iconScaleDelay))
        {
            // A punch ends at the scale that it started from, so it must not start in the middle of another.
            _punch?.Complete();
            _punch = dest.TweenPunchScale(new Vector3(_iconPunchScaleParam.Val), _iconPunchScaleParam.Dur, vibrato: 1)
                .WithEase(_iconPunchScaleParam.Ease);
        }
    }

    private void Shine(Vector3 position)
    {
        _shineEffect.Node.Position = position;
        _shineEffect.Play();
    }

    private void PlaySound(string name)
    {
        if (QVAudioManager.I is { } audio && name.Length > 0 && IsDue(ref _lastPlaySeTime, _seDelay))
        {
            audio.PlaySE(name);
        }
    }
}
