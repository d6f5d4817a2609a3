namespace Vantrel.Platform;

/// <summary>Something that a service puts in front of the game, which stands still until it is gone.</summary>
public abstract class Overlay : Component
{
    /// <summary>Whether it was seen through (an ad watched, a sheet confirmed) rather than dismissed.</summary>
    public bool IsCompleted { get; private set; }

    public void Dismiss() => End(isCompleted: false);

    internal abstract Node BuildWith(IOverlayPresenter presenter);

    protected override void OnUpdate()
    {
        if (Host.Current.Keyboard.WasPressed(Key.Escape))
        {
            Dismiss();
        }
    }

    protected void End(bool isCompleted)
    {
        if (!Node.IsDestroyRequested)
        {
            IsCompleted = isCompleted;
            Node.Destroy();
        }
    }
}
