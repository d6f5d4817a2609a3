namespace Shared.Utility;

/// <summary>A service that is made on first use and lives as long as the host.</summary>
public class Singleton<T>
    where T : class, new()
{
    protected Singleton()
    {
    }

    public static T I => Host.Current.Get<T>();
}
