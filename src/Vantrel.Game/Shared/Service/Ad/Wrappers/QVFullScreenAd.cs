namespace Shared.Service;

/// <summary>Keeps an ad of one full-screen format loaded, retrying failed loads after a delay that doubles.</summary>
public abstract class QVFullScreenAd : QVAbstractAd
{
    private const int MaxRetryDoublings = 6;

    private int retryAttempt;

    protected abstract IFullScreenAds Format { get; }

    public void LoadAd(string adUnitId)
    {
        AdUnitId = adUnitId;
        Format.Loaded += HandleLoaded;
        Format.LoadFailed += HandleLoadFailed;
        Subscribe();
        Load();
    }

    public override bool Show()
    {
        if (!Format.IsReady(AdUnitId))
        {
            return false;
        }

        WillShow?.Invoke();
        Format.Show(AdUnitId);
        return true;
    }

    public override void Hide() => DisposeAd();

    /// <summary>Wires the notifications that follow a request to show.</summary>
    protected abstract void Subscribe();

    protected void Load() => Format.Load(AdUnitId);

    /// <summary>Clears a callback before calling it, so that it is free to set up the next request.</summary>
    protected static void CallOnce(Action? callback, Action clear)
    {
        clear();
        callback?.Invoke();
    }

    private void HandleLoaded()
    {
        retryAttempt = 0;
        CallOnce(OnLoaded, () => OnLoaded = null);
    }

    private void HandleLoadFailed()
    {
        retryAttempt++;
        var delay = TimeSpan.FromSeconds(1 << Math.Min(MaxRetryDoublings, retryAttempt));
        Observable.Timer(delay, Clock.Unscaled).Subscribe(_ => Load());
        CallOnce(OnFailedToLoad, () => OnFailedToLoad = null);
    }
}
