using Vantrel.Engine.Audio;

namespace Shared.Utility;

/// <summary>Loads packaged assets by their path without extension. A missing asset is null, for the caller to judge.</summary>
public static class QVResource
{
    /// <summary>
    /// Loads a <see cref="Sprite"/>, <see cref="Template"/>, <see cref="AudioClip"/>, <see cref="Font"/> or text.
    /// </summary>
    public static T? Load<T>(string path)
        where T : class => typeof(T).Name switch
        {
            nameof(Sprite) => LoadSprite(path) as T,
            nameof(Template) => LoadPrefab(path) as T,
            nameof(AudioClip) => LoadAudioClip(path) as T,
            nameof(Font) => LoadFont(path) as T,
            nameof(String) => LoadTextAsset(path) as T,
            _ => null,
        };

    public static Sprite? LoadSprite(string path) => Sprite.Load(path);

    public static Template? LoadPrefab(string path) => Templates.Load(path);

    public static AudioClip? LoadAudioClip(string path) => AudioClips.Load(path);

    public static Font? LoadFont(string path) => path switch
    {
        "Fonts/Fredoka-SemiBold" => Font.Bold,
        "Fonts/Fredoka-Medium" => Font.Regular,
        _ => null,
    };

    public static string? LoadTextAsset(string path)
    {
        var file = Path.Join(App.ContentPath, path + ".json");
        return File.Exists(file) ? File.ReadAllText(file) : null;
    }
}
