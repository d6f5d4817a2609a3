namespace Vantrel.Platform;

/// <summary>Gives overlays the game's looks. Each builder returns a detached node that covers the screen.</summary>
public interface IOverlayPresenter
{
    Node Build(AdCard card);

    Node Build(Sheet sheet);
}
