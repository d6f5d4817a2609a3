namespace Vantrel.Engine;

/// <summary>Text that the game copies for the player. A window passes it on to the system's clipboard.</summary>
public sealed class Clipboard
{
    public event Action<string>? Copied;

    public static Clipboard Current => Host.Current.Get<Clipboard>();

    public void Copy(string text) => Copied?.Invoke(text);
}
