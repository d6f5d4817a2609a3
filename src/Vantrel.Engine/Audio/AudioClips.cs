/*
 * Keeps clips in a dictionary that belongs to the current host, under "folder/name"; registering a
 * path again replaces its clip, and loading an unknown path gives null.
 */
namespace Vantrel.Engine.Audio;

/// <summary>The host's sounds, by resource path.</summary>
public static class AudioClips
{
    private static Dictionary<string, AudioClip> Registered => Host.Current.Get<Dictionary<string, AudioClip>>();

    public static void Register(string folder, IEnumerable<AudioClip> clips)
    {
        foreach (var clip in clips)
        {
            Registered[$"{folder}/{clip.Name}"] = clip;
        }
    }

    public static AudioClip? Load(string path) => Registered.GetValueOrDefault(path);
}
