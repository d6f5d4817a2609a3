namespace Shared.Service;

/// <summary>One format of ad: its unit id, and the callbacks of the request that it is serving.</summary>
public abstract class QVAbstractAd
{
    public string AdUnitId { get; protected set; } = "";

    public Action? OnLoaded { get; set; }

    public Action? OnFailedToLoad { get; set; }

    public Action? WillShow { get; set; }

    public Action? OnVideoAdSucceeded { get; set; }

    public Action? OnVideoAdClosed { get; set; }

    public Action? OnDisplayed { get; set; }

    public Action? OnClicked { get; set; }

    public Action? OnFailed { get; set; }

    public Action? OnClosed { get; set; }

    public bool IsValid { get; set; }

    public bool IsShow { get; protected set; }

    /// <summary>False when there is nothing to show.</summary>
    public abstract bool Show();

    public abstract void Hide();

    /// <summary>The network owns every ad, so no format has anything to release.</summary>
    public virtual void DisposeAd()
    {
    }

    public virtual bool IsMasterEnabled() => true;
}
