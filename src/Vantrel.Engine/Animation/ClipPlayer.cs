namespace Vantrel.Engine.Animation;

/// <summary>Runs a <see cref="Clip"/> under a node, once or in a loop.</summary>
public sealed class ClipPlayer : Component
{
    private Clip? _clip;
    private float _progress;

    public required Node Stage { get; init; }

    public Template<Clip>? Source { get; set; }

    public bool Loops { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Sets up <see cref="Source"/> in place of what was on the stage, stopped.</summary>
    public void Prepare()
    {
        IsPlaying = false;
        _clip?.Node.Destroy();
        _clip = Source?.Instantiate(Stage);
    }

    public void Play()
    {
        _progress = 0f;
        _clip?.PoseAt(0f);
        IsPlaying = _clip is not null;
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying || _clip is null)
        {
            return;
        }

        _progress += Clock.DeltaTime / _clip.Seconds;
        IsPlaying = Loops || _progress < 1f;
        _clip.PoseAt(IsPlaying ? _progress % 1f : 1f);
    }
}
