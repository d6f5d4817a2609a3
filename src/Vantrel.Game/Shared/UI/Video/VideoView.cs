namespace Shared.UI.Video;

/// <summary>Plays a clip in a popup, and keeps the picture hidden until it really runs.</summary>
public sealed class VideoView : Component
{
    public required ClipPlayer _videoPlayer { get; init; }

    public required Node _video { get; init; }

    /// <summary>Puts a view, its player and its picture into a node.</summary>
    public static VideoView AddTo(RectNode node)
    {
        var picture = node.Child("Picture").Stretch().Hidden();
        return node.Add(new VideoView { _video = picture, _videoPlayer = node.Add(new ClipPlayer { Stage = picture }) });
    }

    public void Init(string resourcePath, bool isLooping)
    {
        _videoPlayer.Loops = isLooping;
        Prepare(Templates.Load<Clip>(resourcePath)).Forget();
    }

    public async Task Prepare(Template<Clip>? clip)
    {
        _video.SetActive(false);
        Load(clip);
        _videoPlayer.Prepare();
        await Wait.Until(() => _videoPlayer.IsPlaying, DestroyToken);
        _video.SetActive(true);
    }

    public void Load(Template<Clip>? clip) => _videoPlayer.Source = clip ?? _videoPlayer.Source;

    public void Play() => _videoPlayer.Play();
}
